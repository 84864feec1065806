using Game.Art;

namespace Game.Features.FacilityPanel;

/// <summary>The pieces that several of the panel's templates share.</summary>
public static class FacilityPanelPieces
{
    /// <summary>
    /// How wide the place of the level's and the modules' buttons is, the same for both so that their edges line up. A tutorial
    /// arrow comes in from the left to the modules' Build button, over the end of the facts, and at this width it clears a
    /// module's build time, even "05秒"; the longest achievement, "Макс. уровень", shrinks a little to stay on one line.
    /// </summary>
    public const float ActionWidth = 312;

    /// <summary>
    /// Facts on the left; on the right, the place that the buttons take in turn. The facts keep room for "Level: 125/125".
    /// </summary>
    public static SceneObject Strip(SceneObject facts, float actionWidth, params IEnumerable<SceneObject> buttons) => Kit
        .Row(facts.FlexWidth(), Kit.Node("Action", buttons).Size(actionWidth, 132))
        .Gap(18)
        .Padded(24, 12, 15, 18)
        .Height(162)
        .On(Skin.Tile);

    /// <summary>Lets a button fill the strip's right end.</summary>
    public static SceneObject FillingAction(this SceneObject button) => button.Anchors(0, 0, 1, 1);

    /// <summary>
    /// A button's face with a verb over a price. The verb's letters stand as far below the face's top edge as the plate stands
    /// above its bottom edge and from its sides.
    /// </summary>
    public static SceneObject Offer(string verbKey, out Label price) => Kit
        .Column(Kit.Figure(Kit.Term(verbKey)).FontSize(32).Height(40), PriceTag(38).Height(48).Ref(out price))
        .Gap(0)
        .Padded(16, 0, 16, 6);

    /// <summary>
    /// A figure on a dark plate, so that a red price can be read on a grey button. Its icons sit close to their figures, so
    /// that a module's price, with cash and a worker, fits beside a level's at the same size.
    /// </summary>
    public static SceneObject PriceTag(float fontSize)
    {
        var figure = Kit.Figure().FontSize(fontSize).Inset(9, 0, 9, 0).Ref(out Label price);
        price.SpriteGap = Theme.Step / 2;
        return Kit.Picture(Skin.Round, Theme.Ink.WithAlpha(0.86f)).With(figure);
    }

    /// <summary>Lies behind a selected button or tile and shows as a rim around it.</summary>
    public static SceneObject Highlight(Color color) =>
        Kit.Node("Highlight").Inset(-6).With(new Image { Sprite = Skin.Round, Color = color, BorderScale = 1.5f, CatchesPointer = false });

    /// <summary>
    /// Stands where the button was, once there is nothing left to buy. Its two words, "Max. Stufe", shrink a little to share a
    /// line beside the star rather than stack one over the other; at the smallest text size the well holds 240 of them.
    /// </summary>
    public static SceneObject Achievement(string key) => Kit
        .Row(Kit.Icon("icn_star", 48), Kit.Heading(Kit.Term(key)).FontSize(36).OneLineDownTo(Theme.SmallestText / 36).Tint(Theme.Gold))
        .Gap(8)
        .Padded(8, 12)
        .On(Skin.Well)
        .Inactive();
}
