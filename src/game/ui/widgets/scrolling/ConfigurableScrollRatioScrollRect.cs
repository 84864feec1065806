namespace Utility.UI;

/// <summary>A scroll view for lists that set <see cref="ScrollView.ScrollFactor"/> and are also moved by code.</summary>
public sealed class ConfigurableScrollRatioScrollRect : ScrollView, IScrollRect;
