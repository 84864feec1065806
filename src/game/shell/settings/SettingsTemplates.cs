using Game.Art;
using Game.DevTools;
using Game.Features.CloudSave;
using Packages.GUIFramework.Runtime;
using Services.ClientVersions;
using Services.Localization;
using Utility.UI;

namespace Game.Features.Settings;

public static class SettingsTemplates
{
    public static ViewTemplate<SettingsPanelView> Panel { get; } = new(() =>
    {
        var body = Kit.Column(
            Switch("icn_music", LocaKeys.Music, out var music),
            Switch("icn_sound", LocaKeys.Sound, out var sound),
            CloudSaveTemplates.SettingsEntry(),
            Entry("icn_language", LocaKeys.Language).Ref(out ReactiveButton language),
            Entry("icn_mail", LocaKeys.WriteUs).Ref(out ReactiveButton writeUs),
            Entry("icn_restart", LocaKeys.RestorePurchases).Ref(out ReactiveButton restore),
            CheatSavegamesTemplates.OpenButton(),
            Kit.Divider(),
            Links(out var privacy, out var terms, out var imprint),
            VersionTemplate.Build());

        var view = new SettingsPanelView
        {
            MusicToggle = music,
            SoundToggle = sound,
            LanguageButton = language,
            WriteUsButton = writeUs,
            RestoreButton = restore,
            RestoreButtonParent = restore.SceneObject,
            PrivacyButton = privacy,
            TermsButton = terms,
            ImprintButton = imprint,
        };
        return Kit.Popup(view, Kit.Title(Kit.Term(LocaKeys.Settings)), body);
    });

    /// <summary>The HUD's button that opens the panel.</summary>
    public static SceneObject Button() =>
        Kit.IconButton("icn_settings").Ref(out ReactiveButton button).With(new OpenSettingsPanelView { OpenButton = button });

    /// <summary>A row of the panel that leads somewhere.</summary>
    public static SceneObject Entry(Sprite icon, string term) => Row(icon, term, Kit.Icon(Skin.Chevron, 60)).Tappable();

    private static SceneObject Switch(Sprite icon, string term, out ReactiveToggle toggle) => Row(icon, term, Kit.Toggle().Ref(out toggle));

    private static SceneObject Row(Sprite icon, string term, SceneObject control) =>
        Kit.Row(Kit.Icon(icon), Kit.Heading(Kit.Term(term)).Aligned(Align.Left).FlexWidth(), control)
            .Padded(36, 24)
            .On(Skin.Tile)
            .Height(144);

    /// <summary>
    /// The three links share one text size, the largest at which all of them fit their buttons. A caption wraps only where the row
    /// cannot give it a whole line, even at the smallest size; the others then keep to their lines, as large as the row allows.
    /// </summary>
    private static SceneObject Links(out ReactiveButton privacy, out ReactiveButton terms, out ReactiveButton imprint)
    {
        // The face's dark rim takes about 12 of the inset, so the text keeps 18 clear of it on either side.
        const float padding = 30;
        var (sizes, plan) = (new TextSizeGroup(), new SettingsLinkRow(Theme.Step, padding, least: 240));
        return Kit.Row(
                Link(LocaKeys.PrivacyPolicy, sizes, plan, padding).Ref(out privacy),
                Link(LocaKeys.TermsAndConditions, sizes, plan, padding).Ref(out terms),
                Link(LocaKeys.Imprint, sizes, plan, padding).Ref(out imprint))
            .Gap(Theme.Step);
    }

    private static SceneObject Link(string term, TextSizeGroup sizes, SettingsLinkRow plan, float padding)
    {
        const float size = 34;
        var label = Kit.Heading(Kit.Term(term)).FontSize(size).Inset(padding, 12, padding, 12).Ref(out Label caption);
        (caption.SizeGroup, caption.MinScale, caption.OneLineScale) = (sizes, Theme.SmallestText / size, Theme.SmallestText / size);
        var width = new SettingsLinkWidth { Row = plan, Caption = caption };
        plan.Add(width);
        return Kit.Button(Theme.Slate, label).Height(120).ShareWidth().With(width);
    }
}
