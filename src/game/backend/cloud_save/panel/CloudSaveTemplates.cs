/*
 * Builds the node tree of the cloud save panel and the settings row that leads to it. Panel makes
 * one page per status: a page method creates its buttons and labels, collects them in a view
 * object and passes that to Page, which adds title, description and frame. With attaches a
 * component to a node and Ref hands one out, which is how Panel gets the views back from finished
 * pages. The pages' labels and captions get no text here.
 */
using Game.Art;
using Game.Features.Settings;
using Packages.GUIFramework.Runtime;
using Services.Localization;

namespace Game.Features.CloudSave;

public static class CloudSaveTemplates
{
    public static ViewTemplate<CloudSaveMasterPanelView> Panel { get; } = new(() =>
    {
        // The pages come before the master view because its required properties need the page
        // views, and those are handed out by the Ref calls while the pages are built.
        var pages = Kit.Node(
            "Pages",
            Confirmation(new CloudSaveCancelStatusView(), "icn_warning").Ref(out CloudSaveCancelStatusView cancel),
            Conflict().Ref(out CloudSaveConflictStatusView conflict),
            Confirmation(new CloudSaveDownloadStatusView(), "icn_cloud_download").Ref(out CloudSaveDownloadStatusView download),
            GenericError().Ref(out CloudSaveGenericErrorStatusView error),
            NoInternet().Ref(out CloudSaveNoInternetStatusView noInternet),
            GameCenter().Ref(out CloudSaveGameCenterStatusView gameCenter),
            GooglePlay().Ref(out CloudSaveGooglePlayStatusView googlePlay),
            Synchronized().Ref(out CloudSaveSynchronizedStatusView synchronized),
            Update().Ref(out CloudSaveUpdateStatusView update),
            Confirmation(new CloudSaveUploadStatusView(), "icn_cloud_upload").Ref(out CloudSaveUploadStatusView upload));
        var view = new CloudSaveMasterPanelView
        {
            CancelStatusView = cancel,
            ConflictStatusView = conflict,
            DownloadStatusView = download,
            ErrorStatusView = error,
            NoInternetStatusView = noInternet,
            GameCenterStatusView = gameCenter,
            GooglePlayStatusView = googlePlay,
            SynchronizedStatusView = synchronized,
            UpdateStatusView = update,
            UploadStatusView = upload,
        };
        return Kit.Panel(view, pages);
    });

    /// <summary>The row of the settings panel that leads here.</summary>
    public static SceneObject SettingsEntry() => SettingsTemplates.Entry("icn_cloud", LocaKeys.Cloudsave)
        .Ref(out ReactiveButton button)
        .With(Kit.Badge().Floating().Ref(out SceneObject badge))
        .With(new CloudSaveSettingsView { SaveProgressButton = button, CloudSaveNotificationObject = badge });

    /// <summary>Asks before a savegame is overwritten or left behind, so going on is red and going back green.</summary>
    private static SceneObject Confirmation(AbstractCloudSaveConfirmationView view, Sprite icon)
    {
        var buttons = Kit.Row(Button(Theme.Green, out var back), Button(Theme.Red, out var confirm));
        (view.BackButton, view.ConfirmButton) = (back, confirm);
        // The description is the only sentence on this page, so the overload that makes its own
        // size group will do.
        return Page(view, Kit.Showcase(icon), buttons);
    }

    /// <summary>
    /// Shows both savegames side by side, each with a button to choose it, and below them a way to
    /// leave without choosing.
    /// </summary>
    private static SceneObject Conflict()
    {
        // Two groups, so that sentences and facts shrink separately: a very long play time makes
        // the values on both cards smaller but not the description.
        var (sizes, facts) = (new TextSizeGroup(), new TextSizeGroup());
        var warning = Kit.Heading().Tint(Theme.Gold).Ref(out Label conflictText);
        // The button under a card keeps that card's savegame: the device's is kept by uploading
        // it, the cloud's by downloading it.
        var savegames = Kit.Row(
            Kit.Column(Savegame("icn_device", facts).Ref(out CloudSaveSavegameItemView local), Kit.Row(Button(Theme.Green, out var upload)))
                .FlexWidth(),
            Kit.Column(Savegame("icn_cloud", facts).Ref(out CloudSaveSavegameItemView remote), Kit.Row(Button(Theme.Green, out var download)))
                .FlexWidth());
        // The sentence joins the description's group, as both are running text; the warning above
        // is a heading and stays out of it.
        var leave = Kit.Column(Kit.Divider(), Sentence(sizes).Ref(out Label cancelText), Kit.Row(Button(Theme.Red, out var cancel)));
        var view = new CloudSaveConflictStatusView
        {
            ConflictText = conflictText,
            CancelDescriptionText = cancelText,
            LocalItemView = local,
            RemoteItemView = remote,
            UploadButton = upload,
            DownloadButton = download,
            CancelButton = cancel,
        };
        return Page(view, sizes, warning, savegames, leave);
    }

    /// <param name="facts">The size of the facts' values on both cards, so that the two read as one table.</param>
    private static SceneObject Savegame(Sprite icon, TextSizeGroup facts) => Kit.Card(
            Kit.Icon(icon, 132),
            Kit.Heading().OneLine().OnCard().Ref(out Label title),
            Fact(facts, out var created, out var createdValue),
            Fact(facts, out var modified, out var modifiedValue),
            Fact(facts, out var played, out var playedValue))
        .Gap(12)
        .With(new CloudSaveSavegameItemView
        {
            TitleText = title,
            CreatedText = created,
            CreatedValueText = createdValue,
            LastModifiedText = modified,
            LastModifiedValueText = modifiedValue,
            TotalPlayedText = played,
            TotalPlayedValueText = playedValue,
        });

    /// <summary>
    /// A fact keeps further in from the card's sides than the card's own padding, and a long one, as a play time of years, shrinks
    /// the values of the whole table with it.
    /// </summary>
    private static SceneObject Fact(TextSizeGroup sizes, out Label name, out Label value)
    {
        // Each label is taken from its own node before the column joins the two, so name and value
        // cannot be mixed up.
        var node = Kit.Column(Kit.Note().OneLine().OnCard(Theme.Steel).Ref(out name), Kit.Figure().FontSize(40).OnCard().Ref(out value))
            .Gap(0)
            .Padded(18, 0);
        // Only the value joins the group, which makes six members over the two cards. The name
        // keeps its own size.
        value.SizeGroup = sizes;
        return node;
    }

    /// <summary>
    /// Adds the error's code and message in a well of their own between the description and the
    /// button. The single button confirms, as there is nothing to choose.
    /// </summary>
    private static SceneObject GenericError()
    {
        // Shared by the description and the error message, so a long message shrinks both. The
        // code is a heading with a font size of its own and stays out.
        var sizes = new TextSizeGroup();
        var details = Kit.Well(Kit.Heading().FontSize(38).Ref(out Label code), Sentence(sizes).Ref(out Label message)).Gap(0);
        var buttons = Kit.Row(Button(Theme.Green, out var confirm));
        var view = new CloudSaveGenericErrorStatusView { ErrorCodeText = code, ErrorMessageText = message, ConfirmButton = confirm };
        return Page(view, sizes, Kit.Showcase("icn_warning"), details, buttons);
    }

    /// <summary>
    /// Offers only the way back; there is no button here to try again.
    /// </summary>
    private static SceneObject NoInternet()
    {
        var buttons = Kit.Row(Button(Theme.Red, out var back));
        return Page(new CloudSaveNoInternetStatusView { BackButton = back }, Kit.Showcase("icn_cloud_off"), buttons);
    }

    /// <summary>
    /// Has the same picture as the Google Play page but no button to connect, so all the player can
    /// do here is read and go back.
    /// </summary>
    private static SceneObject GameCenter()
    {
        var buttons = Kit.Row(Button(Theme.Red, out var back));
        return Page(new CloudSaveGameCenterStatusView { BackButton = back }, Kit.Showcase("icn_gamepad"), buttons);
    }

    /// <summary>
    /// Goes back or connects; here connecting is the green choice, unlike on the confirmation
    /// pages, where going on is red.
    /// </summary>
    private static SceneObject GooglePlay()
    {
        var buttons = Kit.Row(Button(Theme.Red, out var back), Button(Theme.Green, out var connect));
        return Page(new CloudSaveGooglePlayStatusView { BackButton = back, ConnectButton = connect }, Kit.Showcase("icn_gamepad"), buttons);
    }

    private static SceneObject Synchronized()
    {
        // Passed to both the note and Page, so that the note about switching keeps the size of the
        // description.
        var sizes = new TextSizeGroup();
        var note = Sentence(sizes).Ref(out Label switchText);
        var buttons = Kit.Row(Button(Theme.Green, out var confirm));
        var view = new CloudSaveSynchronizedStatusView { SwitchText = switchText, ConfirmButton = confirm };
        return Page(view, sizes, Kit.Showcase("icn_cloud_check"), note, buttons);
    }

    /// <summary>
    /// Built like the Google Play page, with the update in the place of the connection.
    /// </summary>
    private static SceneObject Update()
    {
        var buttons = Kit.Row(Button(Theme.Red, out var back), Button(Theme.Green, out var update));
        return Page(new CloudSaveUpdateStatusView { BackButton = back, UpdateButton = update }, Kit.Showcase("icn_download"), buttons);
    }

    /// <summary>
    /// For pages whose description is their only sentence: it gets a size group to itself, as there
    /// is nothing to match it with.
    /// </summary>
    private static SceneObject Page(AbstractCloudSaveStatusView view, SceneObject aboveDescription, params SceneObject[] below) =>
        Page(view, new TextSizeGroup(), aboveDescription, below);

    /// <param name="sizes">The size of the description and of the page's other sentences.</param>
    private static SceneObject Page(
        AbstractCloudSaveStatusView view, TextSizeGroup sizes, SceneObject aboveDescription, params SceneObject[] below)
    {
        // The description comes second on every page, after the one node above it. The
        // synchronized page, for example, reads picture, description, note, buttons.
        var body = Kit.Column([aboveDescription, Kit.Body().Ref(out Label description), .. below]);
        description.SizeGroup = sizes;
        // The frame is not closable, so each page has to bring a button that leads out of it.
        var frame = Kit.Frame(Kit.Title().Ref(out Label title), body, closable: false);
        (view.TitleText, view.DescriptionText) = (title, description);
        // Attaching the view here is what lets Panel fetch it by Ref. Pages start inactive, so
        // that a new panel does not show all of them at once; activating the right one is left to
        // other code.
        return Kit.Column(frame).Padded(0, Theme.Margin).Named(view.Status.ToString()).With(view).Inactive();
    }

    /// <summary>
    /// A sentence of a page: a hint, a warning, a way out. It is quieter than the description in colour but not in size, so that
    /// the page reads as one text; where the page is too short for them, all its sentences shrink alike.
    /// </summary>
    private static SceneObject Sentence(TextSizeGroup sizes)
    {
        var node = Kit.Body().Tint(Theme.Soft).Ref(out Label sentence);
        sentence.SizeGroup = sizes;
        return node;
    }

    /// <summary>
    /// Gives a button without a caption and hands out the button and its label as a pair, so that
    /// whoever holds the view can set the text later.
    /// </summary>
    private static SceneObject Button(Color color, out CaptionedButton captioned)
    {
        // Both components come from the same node. The flexible width lets two buttons share a row
        // and a single one fill it.
        var node = Kit.Button(color, "").FlexWidth().Ref(out ReactiveButton button).Ref(out Label caption);
        captioned = new CaptionedButton(button, caption);
        return node;
    }
}
