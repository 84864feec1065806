/*
 * Builds the unlock, claim and timer bubbles of one turret spot and hands them to an
 * IndividualTurretUnlockView, whose controller decides which of them shows. The view is added last
 * because it needs the buttons and timer produced while the root is being filled.
 */
using Game.Art;
using Game.Features.Durations;
using Game.Features.SpeechBubbles;
using Game.Features.Tutorial.Arrows;

namespace Game.Features.IndividualTurrets;

public static class IndividualTurretUnlockTemplate
{
    /// <summary>The bubbles for the turret after turret <paramref name="id"/>; their tails point at the returned object's origin.</summary>
    /// <param name="side">Where the bubbles stand from the spot.</param>
    public static SceneObject Build(int id, Align side = Align.Top)
    {
        var root = new SceneObject($"TurretUnlock{id}")
        {
            SpeechBubbleTemplate.IconBubble("Unlock", "icn_turret", out var unlock, out _, side),
            SpeechBubbleTemplate.IconBubble("Claim", "icn_check", out var claim, out _, side),
            TimerBubbleTemplate.Build(side).Ref(out DurationSkipSpeechBubbleView timer),
        };
        unlock.SceneObject.With(Kit.Badge("+", Theme.Green));
        foreach (var button in new[] { unlock, claim })
        {
            // The component sits on the button's object, which the controller switches on and off,
            // but animates the parent. The button must therefore already have one.
            button.SceneObject.Add(new GrowOnShow { Content = button.Transform.Parent! });
        }

        root.Add(
            new IndividualTurretUnlockView { Id = id, UnlockButton = unlock, ClaimButton = claim, DurationSkipSpeechBubbleView = timer });
        // Only the spot that offers the second turret registers as the target of the tutorial
        // arrow.
        if (id == 1)
        {
            root.Add(new TutorialArrowRegistrationView(ArrowLocation.TurretExpansionUnlockBubble, unlock.Transform));
        }

        return root;
    }
}
