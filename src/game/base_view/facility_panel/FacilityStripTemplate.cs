using Game.Art;

namespace Game.Features.FacilityPanel;

/// <summary>The pieces that the level strip and the modules strip share: facts on the left, one button on the right.</summary>
public static class FacilityStripTemplate
{
    public static SceneObject Strip(SceneObject facts, params IEnumerable<SceneObject> buttons) => Kit
        .Row(facts.FlexWidth(), Kit.Node("Action", buttons).Size(312, 132))
        .Gap(18)
        .Padded(24, 12, 15, 18)
        .Height(162)
        .On(Skin.Tile);

    /// <summary>Lets a button fill the strip's right end.</summary>
    public static SceneObject FillingAction(this SceneObject button) => button.Anchors(0, 0, 1, 1);

    /// <summary>A button's face with a verb over a price.</summary>
    public static SceneObject Offer(string verbKey, out Label price) => Kit
        .Column(Kit.Figure(Kit.Term(verbKey)).FontSize(32).Height(42), Kit.Figure().FontSize(44).Height(54).Ref(out price))
        .Gap(0)
        .Padded(18, 0);

    /// <summary>Stands where the button was, once there is nothing left to buy.</summary>
    public static SceneObject Achievement(string key) => Kit
        .Row(Kit.Icon("icn_star", 66), Kit.Heading(Kit.Term(key)).FontSize(36).Tint(Theme.Gold))
        .Gap(12)
        .Padded(18, 12)
        .On(Skin.Well)
        .Inactive();
}
