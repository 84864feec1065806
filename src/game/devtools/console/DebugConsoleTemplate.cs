/*
 * Builds the node trees of the debug console: the fixed window, and the groups that fill its page.
 * OptionGroup turns each option into a row that carries an OptionView; Control picks the widget by
 * the field's type and sets the view's Refresh, which loads the current value into it. Input goes
 * back through OptionView.Work, which runs the change and then refreshes the rows. System groups
 * have no OptionView and show what was read when the page was built.
 */
using Game.Art;
using Packages.GUIFramework.Runtime;
using Utility.UI;

namespace Game.DevTools;

public static class DebugConsoleTemplate
{
    private const float RowHeight = 96;
    private const float ControlWidth = 540;

    /// <summary>The window leaves the top of the screen free, so that a cheat's effect can be watched.</summary>
    public static ViewTemplate<DebugConsole> Console { get; } = new(() =>
    {
        var trigger = Kit.Node("Trigger", Kit.Icon("icn_console", 72).Ref(out Image bug))
            .Size(72, 120)
            .Pin(Align.Left)
            .With(new HitArea())
            .Tappable();
        var tabs = Kit.Row(
            Tab("Options").Ref(out ReactiveButton options),
            Tab("System").Ref(out ReactiveButton system),
            Kit.CloseButton().Ref(out ReactiveButton close));
        var window = Kit.Node(
            "Window",
            tabs.Padded(Theme.Margin, 0).Height(RowHeight).Pin(Align.Top, 0, Theme.Margin),
            Kit.ScrollList(Kit.Column().Gap(12)).Inset(Theme.Margin, 156, 48, Theme.Margin).Ref(out ScrollView page));
        // The Ref calls above have filled the locals by now, so the component can take its
        // required references. The window starts inactive and waits for the trigger.
        var console = new DebugConsole
        {
            Trigger = trigger.Get<ReactiveButton>(),
            TriggerGraphic = bug,
            Window = window.Anchors(0, 0, 1, 0.68f).On(Skin.Panel).Inactive(),
            CloseButton = close,
            OptionsTab = options,
            SystemTab = system,
            Page = page,
        };

        // Below the error banner, which reports a cheat that failed.
        return Kit.Screen("DebugConsole", SortingLayer.Debug, order: -1).With(trigger, window).With(console);
    });

    /// <param name="options">Empty while the group is folded.</param>
    public static SceneObject OptionGroup(string category, IReadOnlyList<ConsoleOption> options, Action toggle)
    {
        // DebugConsole makes groups from existing options, so an open group has at least one, and
        // the count alone tells open from folded.
        var chevron = Kit.Icon(Skin.Chevron, 48).Rotated(options.Count > 0 ? -90 : 0);
        var heading = Kit.Row(Heading(category).FlexWidth(), chevron).Height(RowHeight).With(new HitArea()).Tappable().OnClick(toggle);
        return Group([heading, .. options.Select(OptionRow)], isOpen: options.Count > 0);
    }

    /// <summary>
    /// Value() runs here, once for each build, so a reading such as the resolution changes only
    /// when the page is filled again.
    /// </summary>
    public static SceneObject SystemGroup(string category, IEnumerable<SystemInformationEntry> entries) => Group(
        [Heading(category).Height(RowHeight), .. entries.Select(entry => Labelled(entry.Title, ReadOut(entry.Value())))], isOpen: true);

    public static SceneObject NoOptions() => Kit.Note("The cheats appear once the level has started.").Height(RowHeight);

    /// <summary>
    /// The CanvasGroup is required: DebugConsole.FillPage fetches it to dim the tab that is not
    /// shown.
    /// </summary>
    private static SceneObject Tab(string title) => Kit.Button(Theme.Blue, title).Height(RowHeight).FlexWidth().With(new CanvasGroup());

    private static SceneObject Heading(string text) => Kit.Heading(text).FontSize(40).Aligned(Align.Left);

    private static SceneObject Group(SceneObject[] rows, bool isOpen) =>
        Kit.Column(rows).Gap(12).Padded(30, 0, 30, isOpen ? 30 : 6).On(Skin.Tile);

    private static SceneObject Labelled(string label, SceneObject control) =>
        Kit.Row(Kit.Body(label).FontSize(34).Aligned(Align.Left).FlexWidth(), control).Gap(12).Height(RowHeight);

    private static SceneObject ReadOut(string text = "") => Kit.Note(text).FontSize(34).Aligned(Align.Right).Width(ControlWidth);

    private static SceneObject OptionRow(ConsoleOption option)
    {
        var view = new OptionView(option);
        // ConsoleOption.AllOf creates only buttons and fields, so what is not a ButtonOption can
        // be cast to FieldOption.
        var row = option is ButtonOption button
            ? Kit.Button(Theme.Slate, Kit.Body(option.Label)).Height(RowHeight).FlexWidth().OnClick(() => view.Work(button.Press))
            : Labelled(option.Label, Control((FieldOption)option, view));
        // The view is attached last, because OptionView.OnCreate calls Refresh, and the control
        // must have set it by then.
        return row.Named(option.Name).With(view);
    }

    /// <summary>
    /// The order of the arms matters: read-only is tested first, so a read-only number or enum gets
    /// plain text and no buttons that would set it. An int gets a text field between minus and
    /// plus, a bool a switch, and the rest, such as the string WaveLevel, a bare text field.
    /// </summary>
    private static SceneObject Control(FieldOption field, OptionView view) => field switch
    {
        { IsEditable: false } => Showing(ReadOut(), field, view),
        { Type.IsEnum: true } => Stepper(Showing(Kit.Body(), field, view), "<", ">", field, view),
        { IsNumber: true } => Stepper(TextField(field, view), "-", "+", field, view),
        _ when field.Type == typeof(bool) => Switch(field, view),
        _ => TextField(field, view).Width(ControlWidth),
    };

    /// <summary>
    /// Only stores how to refresh; the text is filled in when the view first runs it.
    /// </summary>
    private static SceneObject Showing(SceneObject text, FieldOption field, OptionView view)
    {
        view.Refresh = () => text.Get<Label>().Text = field.Text;
        return text;
    }

    private static SceneObject Stepper(SceneObject value, string down, string up, FieldOption field, OptionView view)
    {
        return Kit.Row(Step(down, -1), value.FlexWidth(), Step(up, 1)).Gap(12).Width(ControlWidth);

        // The direction is -1 or 1, which FieldOption.Step multiplies by the increment: with a
        // step of 5, minus turns 20 into 15.
        SceneObject Step(string sign, int direction) =>
            Kit.Button(Theme.Slate, Kit.Heading(sign)).Size(RowHeight).OnClick(() => view.Work(() => field.Step(direction)));
    }

    private static SceneObject Switch(FieldOption field, OptionView view)
    {
        var node = Kit.Toggle().Ref(out ReactiveToggle toggle);
        view.Refresh = () => toggle.IsOn = (bool)field.Value!;
        toggle.ValueChanged += isOn =>
        {
            // Refresh assigns IsOn as well, which may raise this event. Only a difference from the
            // field's value counts as input, so a refresh neither sets the field again nor loops
            // through Work.
            if (isOn != (bool)field.Value!)
            {
                view.Work(() => field.Value = isOn);
            }
        };
        return node;
    }

    private static SceneObject TextField(FieldOption field, OptionView view)
    {
        var node = Kit.TextField().Ref(out TextInput input);
        // The text last loaded from the field, and whether the user has typed since; the handlers
        // below share both.
        var (shown, isEdited) = ("", false);
        view.Refresh = () =>
        {
            // A focused field is left alone, so that a refresh caused by another option does not
            // wipe what is being typed.
            if (!input.IsFocused)
            {
                (input.Text, isEdited) = (shown = field.Text, false);
            }
        };

        // The first character typed replaces the value, and a field that was only touched sets nothing: its value may be stale by now.
        input.Changed += text =>
        {
            if (input.IsFocused && !isEdited)
            {
                // Set before the text is assigned, since that may raise Changed again, and the
                // flag then prevents a second cut.
                isEdited = true;
                // With "100" shown, typing 5 at the end gives "1005", and "5" remains. A text that
                // did not grow, as after deleting to "10", is kept whole.
                input.Text = text.Length > shown.Length ? text[shown.Length..] : text;
            }
        };
        // Work is called even when nothing was typed, so the rows are still refreshed.
        input.Submitted += text => view.Work(isEdited ? () => field.Enter(text) : () => { });
        return node;
    }

    private static SceneObject OnClick(this SceneObject button, Action action)
    {
        // Tied to the button, so the subscription ends when the page is rebuilt and the row
        // destroyed.
        button.Get<ReactiveButton>().OnClickAsObservable().Subscribe(_ => action()).AddTo(button);
        return button;
    }
}
