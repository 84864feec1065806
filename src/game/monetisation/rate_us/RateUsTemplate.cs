/*
 * Builds two popups in code, a prompt with five stars and a request for feedback. Each template's
 * function creates the controls, catches the ones the view needs through Ref out variables, hands
 * them to a view object and wraps everything in a popup. Both get their button row from Answers.
 */
using Game.Art;
using Packages.GUIFramework.Runtime;

namespace Game.Features.RateUs;

public static class RateUsTemplate
{
    public static ViewTemplate<RateUsPanelView> Prompt { get; } = new(() =>
    {
        var title = Kit.Title();
        // The five icons are made in one go and only their row is kept, so the view can address
        // the stars as a group but not one by one.
        var body = Kit.Column(
            Kit.Row([.. Enumerable.Range(0, 5).Select(_ => Kit.Icon("icn_star", 132))]).Gap(12).Ref(out SceneObject stars),
            Kit.Body().Ref(out Label description),
            Kit.Heading().Tint(Theme.Gold).Ref(out Label reward),
            Answers(out var yes, out var no));
        var view = new RateUsPanelView
        {
            TitleText = title.Get<Label>(),
            DescriptionText = description,
            RewardText = reward,
            Stars = stars,
            YesButton = yes.Button,
            YesButtonText = yes.Text,
            NoButton = no.Button,
            NoButtonText = no.Text,
        };
        return Kit.Popup(view, title, body, closable: false);
    });

    public static ViewTemplate<Feedback.FeedbackPanelView> FeedbackRequest { get; } = new(() =>
    {
        var title = Kit.Title();
        var body = Kit.Column(Kit.Showcase("icn_mail"), Kit.Body().Ref(out Label description), Answers(out var yes, out var no));
        var view = new Feedback.FeedbackPanelView
        {
            TitleText = title.Get<Label>(),
            DescriptionText = description,
            YesButton = yes.Button,
            YesButtonText = yes.Text,
            NoButton = no.Button,
            NoButtonText = no.Text,
        };
        return Kit.Popup(view, title, body, closable: false);
    });

    /// <summary>
    /// Puts the red no button before the green yes button, although the out parameters come the
    /// other way round. Both texts start empty, so whoever fills the view must set them.
    /// </summary>
    private static SceneObject Answers(out (ReactiveButton Button, Label Text) yes, out (ReactiveButton Button, Label Text) no) => Kit.Row(
        Kit.Button(Theme.Red, "").FlexWidth().Ref(out no.Button).Ref(out no.Text),
        Kit.Button(Theme.Green, "").FlexWidth().Ref(out yes.Button).Ref(out yes.Text));
}
