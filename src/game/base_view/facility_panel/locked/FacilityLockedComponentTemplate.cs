using Game.Art;
using Game.Features.Buttons;
using Packages.GUIFramework.Runtime;

namespace Game.Features.FacilityPanel;

public static class FacilityLockedComponentTemplate
{
    /// <summary>
    /// An opaque card that fills its parent and keeps the pointer from the controls beneath it. The name keeps clear of the
    /// card's rim by more than the buttons do, and shrinks a little if it is long, as "Электростанция #2" is.
    /// </summary>
    public static SceneObject Build()
    {
        // The facility in the greys of a locked thing, with a padlock on its corner in whatever state the card shows.
        var picture = Kit.Node(
            "Picture",
            Kit.Picture(Skin.Glow, Theme.Muted.WithAlpha(0.45f)).Size(336),
            Kit.Icon(null, 192).Ref(out Image icon),
            Kit.Icon("icn_lock", 84).Pin(Align.BottomRight, -24, 0));

        var info = Kit.Well(Kit.Body().OneLine().Ref(out Label infoText)).Padded(24, 6);
        var progress = Kit.Picture(Skin.BarTrack).Inset(0, 6, 0, 6).With(
            Kit.Picture(Skin.BarFill, Theme.Orange).Inset(8).Ref(out Image fill),
            Kit.Figure().FontSize(40).Ref(out Label progressText));
        var finished = Kit.Figure(Kit.Term("FacilityConstructionFinished")).FontSize(42).Tint(Theme.Cash);
        var completed = Kit.Row(Kit.Icon("icn_check", 66), finished).Gap(12);
        fill.FillMethod = FillMethod.Horizontal;
        fill.ShortestFill = 42;

        var buttons = Kit.Node(
            "Action",
            Button(Theme.Green, Kit.Term("Build"), FacilityPanelPieces.PriceTag(46), out var expand),
            Button(Theme.Blue, Kit.Term("FacilitySpeedUp"), Kit.Figure(), out var skip),
            Button(Theme.Orange, Kit.Term("FacilityReady"), Kit.Figure(Kit.Term("Unlock")), out var unlock));
        var card = Kit.Tile(
            picture.Size(192),
            Kit.Node("Name", Kit.Title().OneLine().Inset(Theme.Gap, 0, Theme.Gap, 0).Ref(out Label name)).Height(78),
            Kit.Node("Status", info, progress, completed).Height(84),
            buttons.Size(456, 156));

        return card.Named("Locked").Gap(18).Padded(48, 24).Inactive().With(new FacilityLockedComponentView
        {
            FacilityIconImage = icon,
            FacilityIdText = name,
            ExpandButton = expand,
            SkipButton = skip,
            UnlockButton = unlock,
            UnlockInfoContainer = info,
            UnlockInfoText = infoText,
            UnlockProgressContainer = progress,
            UnlockProgressText = progressText,
            UnlockProgressImage = fill,
            UnlockCompletedContainer = completed,
        });
    }

    private static SceneObject Button(Color color, Caption caption, SceneObject header, out ButtonWithHeader view)
    {
        var title = Kit.Figure(caption).FontSize(36).Height(54).Ref(out Label text);
        var face = Kit.Column(title, header.Height(60).Ref(out Label headerText)).Gap(0).Padded(36, 0, 36, 9);
        var root = Kit.Button(color, face).FillingAction().Ref(out ReactiveButton button);
        view = root.Add(new ButtonWithHeader { Button = button, ButtonText = text, HeaderText = headerText });
        return root;
    }
}
