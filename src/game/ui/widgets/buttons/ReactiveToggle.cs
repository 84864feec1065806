/*
 * Offers a toggle's state as a reactive property. The property starts from IsOn and then follows
 * ValueChanged; it is exposed read-only, so changes are made through IsOn.
 */
namespace Utility.UI;

public interface IReadOnlyToggle
{
    bool IsOn { get; }

    IReadOnlyReactiveProperty<bool> IsOnAsReactiveProperty { get; }
}

public interface IToggle : IReadOnlyToggle
{
    new bool IsOn { get; set; }
}

public sealed class ReactiveToggle : Toggle, IToggle
{
    private readonly ReactiveProperty<bool> _isOn;

    public ReactiveToggle()
    {
        _isOn = Own(new ReactiveProperty<bool>(IsOn));
        ValueChanged += isOn => _isOn.Value = isOn;
    }

    public IReadOnlyReactiveProperty<bool> IsOnAsReactiveProperty => _isOn;
}
