using Game.Art;
using Packages.GUIFramework.Runtime;
using Services.RewardedVideo;

namespace Game.Features.RewardedVideo;

public static class RewardedVideoButtonTemplate
{
    /// <summary>The blue button of every video offer.</summary>
    /// <param name="breaksOnlyBeforeLastWord">See <see cref="RewardedVideoButtonView.BreaksOnlyBeforeLastWord"/>.</param>
    public static SceneObject Build(AdLocation location, bool breaksOnlyBeforeLastWord = false)
    {
        var root = Kit.Button(Theme.Blue, "").Ref(out ReactiveButton button).Ref(out Label text);
        return root.With(new RewardedVideoButtonView
        {
            AdLocation = location,
            Button = button,
            ButtonText = text,
            BreaksOnlyBeforeLastWord = breaksOnlyBeforeLastWord,
        });
    }
}
