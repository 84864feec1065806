using Game.Art;
using Packages.GUIFramework.Runtime;
using Services.RewardedVideo;

namespace Game.Features.RewardedVideo;

public static class RewardedVideoButtonTemplate
{
    /// <summary>The blue button of every video offer.</summary>
    /// <param name="breaksOnlyBeforeLastWord">
    /// For a button too narrow to show the time of a skip beside its verb in every language: it reads on one line where it fits,
    /// else with the time under its verb, and is never broken anywhere else.
    /// </param>
    public static SceneObject Build(AdLocation location, bool breaksOnlyBeforeLastWord = false)
    {
        var root = Kit.Button(Theme.Blue, "").Ref(out ReactiveButton button).Ref(out Label text);
        text.BreaksOnlyBeforeLastWord = breaksOnlyBeforeLastWord;
        return root.With(new RewardedVideoButtonView { AdLocation = location, Button = button, ButtonText = text });
    }
}
