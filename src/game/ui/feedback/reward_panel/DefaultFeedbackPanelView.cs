using Packages.GUIFramework.Runtime;

namespace Game.Features.Feedback.Visuals;

public sealed class DefaultFeedbackPanelView : PanelView;
