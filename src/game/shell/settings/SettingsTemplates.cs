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
            Kit.Row(
                Link(LocaKeys.PrivacyPolicy).Ref(out ReactiveButton privacy),
                Link(LocaKeys.TermsAndConditions).Ref(out ReactiveButton terms),
                Link(LocaKeys.Imprint).Ref(out ReactiveButton imprint)).Gap(12),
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

    /// <summary>A label stays on one line as long as that leaves it readable, and wraps after.</summary>
    private static SceneObject Link(string term)
    {
        const float size = 34;
        var label = Kit.Heading(Kit.Term(term)).FontSize(size).OneLineDownTo(Theme.SmallestText / size).Inset(10, 16, 10, 16);
        return Kit.Button(Theme.Slate, label).Height(120).FlexWidth();
    }
}
