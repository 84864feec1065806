using Game.Art;
using Packages.GUIFramework.Runtime;
using Services.RewardedVideo;

namespace Game.Features.RewardedVideo;

public static class RewardedVideoButtonTemplate
{
    /// <summary>The blue button of every video offer.</summary>
    /// <param name="lastWordOnItsOwnLine">See <see cref="RewardedVideoButtonView.LastWordOnItsOwnLine"/>.</param>
    public static SceneObject Build(AdLocation location, bool lastWordOnItsOwnLine = false)
    {
        var root = Kit.Button(Theme.Blue, "").Ref(out ReactiveButton button).Ref(out Label text);
        return root.With(new RewardedVideoButtonView
        {
            AdLocation = location,
            Button = button,
            ButtonText = text,
            LastWordOnItsOwnLine = lastWordOnItsOwnLine,
        });
    }
}
