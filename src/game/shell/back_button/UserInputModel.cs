/*
 * Fans one switch out to the reactive property that others read, the back button and the tutorial
 * arrow. Enable and Disable go through SetIsEnabled, which keeps the three in step.
 */
using Game.Features.BackButton;
using Game.Features.Tutorial.Arrows;

namespace Game.Features.UserInput;

/// <summary>The switch with which a tutorial takes the camera and the back key from the player.</summary>
public interface IUserInputModel
{
    IReadOnlyReactiveProperty<bool> IsEnabled { get; }

    void SetIsEnabled(bool isEnabled);

    void Enable();

    void Disable();
}

public sealed class UserInputModel(IBackButtonService backButton, IDisposer disposer, ITutorialArrowModel arrow) : IUserInputModel
{
    /// <summary>
    /// Starts true without telling the receivers; BackButtonService starts enabled too.
    /// </summary>
    private readonly ReactiveProperty<bool> enabled = new ReactiveProperty<bool>(true).AddTo(disposer);

    public IReadOnlyReactiveProperty<bool> IsEnabled => enabled;

    public void SetIsEnabled(bool isEnabled)
    {
        // Subscribers to the property run here, before the back button has been told.
        enabled.Value = isEnabled;
        backButton.SetIsEnabled(isEnabled);
        arrow.ToggleInput(isEnabled);
    }

    public void Enable() => SetIsEnabled(true);

    public void Disable() => SetIsEnabled(false);
}

public sealed class UserInputInstaller : Installer
{
    public override void InstallBindings() => Container.BindInterfaces<UserInputModel>().AsSingle();
}
