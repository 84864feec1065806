/*
 * Tests the in-game debug console in two ways: by tapping and typing on its rows as a player
 * would, and by working its options directly. Row and Unfold find a row or heading, and both go
 * through Reveal, which scrolls the target into place before it is tapped. Work operates an option
 * according to the kind of value it holds. The last test starts a game without the debug flag and
 * checks that none of these tools can be found there.
 */
using Game.DevTools;
using Game.Features.Expansions;
using Game.Features.Facilities;
using Game.Features.Settings;
using Packages.GUIFramework.Runtime;
using Services.RewardedVideo;
using Utility.UI;

namespace Duskwall.Tests.DevTools;

public sealed class DebugConsoleTests
{
    /// <summary>
    /// Looked up on every use, so the tests follow the current console. It may be used only while a
    /// debug game runs; the release test reads DebugConsole.Instance itself because it expects
    /// null.
    /// </summary>
    private static DebugConsole Console => DebugConsole.Instance!;

    [Fact]
    public void Buttons_fields_choices_and_switches_work_by_hand()
    {
        using var game = DebugGame.Start();
        game.Tap(Console.Trigger);

        Unfold(game, "Cash");
        var cash = Row(game, "Cash").SceneObject.FindInChildren<TextInput>()!;
        game.Tap(cash);
        // The line break submits the text, which is when the cheat receives it.
        Input.Source.Type("12.5\n");
        game.Frames();
        Assert.Equal(12.5, game.Cash());

        // The field has the focus while the cheat changes the value beneath it. Submitting without
        // typing must keep 77 and not write the old 12.5 back.
        game.Tap(cash);
        game.Resolve<CurrencyCheatContainer>().Cash = "77";
        Input.Source.Type("\n");
        game.Frames();
        Assert.Equal(("77", 77), (cash.Text, game.Cash()));

        game.Tap(Row(game, "GiveCash"));
        // A double has about 16 significant digits, so the 77 held before leaves no trace beside
        // 1e100.
        Assert.Equal("1E+100", cash.Text);

        Unfold(game, "Rewarded Video");
        var cheats = game.Resolve<RewardedVideoCheatContainer>();
        // One tap on the last button of the row is enough to get from no placement to
        // AdLocation.IdleCash.
        game.Tap(Reveal(game, Row(game, "AdLocation").SceneObject.FindAllInChildren<ReactiveButton>().Last()));
        game.Tap(Reveal(game, Row(game, "SkipAds").SceneObject.FindInChildren<ReactiveToggle>()!));
        game.Tap(Row(game, "ShowAd"));
        game.Run(1);
        Assert.Equal((AdLocation.IdleCash, true), (cheats.AdLocation, cheats.SkipAds));
        Assert.Contains(game.Log, entry => entry.Message == "Cheat ad shown!");

        // Checks the other direction: a change made in code has to show on the toggle.
        cheats.SkipAds = false;
        Assert.False(Row(game, "SkipAds").SceneObject.FindInChildren<ReactiveToggle>()!.IsOn);

        game.Tap(Console.SystemTab);
        Assert.NotNull(game.Find<Label>(label => label.Text == "Build Info"));
        game.Tap(Console.CloseButton);
        Assert.True(game.CanReach(Console.Trigger));
    }

    [Fact]
    public void Every_option_of_every_bound_container_works_and_the_game_starts_again_afterwards()
    {
        using var game = DebugGame.Start();
        game.Resolve<EnergyFacilitiesCheatContainer>().FacilityId = "1";
        // Type and name serve as the key, because the option objects themselves do not outlive a
        // load cheat.
        var names = Console.Options.Select(option => (option.Container.GetType(), option.Name)).ToList();
        // The types are gathered from the options, so a bound container that offers none would be
        // missing here.
        Assert.Equal(CheatInstaller.BoundContainers, names.Select(name => name.Item1).Distinct());

        foreach (var name in names)
        {
            // Looked up anew each time, since the load cheats replace all containers.
            Work(Console.Options.Single(option => (option.Container.GetType(), option.Name) == name));
            game.Run(0.1);
            // The option just worked may have loaded another game or changed the selection, as
            // entering "2" does. Both are put back so that the next option starts from the same
            // ground.
            game.EnterLevel();
            game.Resolve<EnergyFacilitiesCheatContainer>().FacilityId = "1";
        }

        // Containers register again after each load. An equal count shows that the old options
        // left and none were doubled.
        Assert.Equal(names.Count, Console.Options.Count);
        game.Restart();
        var factory = game.Resolve<IBulletFactoryFacilityModel>();
        Assert.Equal(factory.ModulesModel.MaxLevel, factory.ModulesModel.Level.Value);
        // Work moves a numeric field by a single step, so the expansion goes from 1 to 2 and not
        // to its maximum.
        Assert.Equal(2, game.Resolve<IBaseAreaExpansionUnlockModel>().CurrentExpansion);
        Assert.True(game.Cash() >= 1e100);
    }

    [Fact]
    public void Scrolling_the_console_leaves_the_camera_alone()
    {
        using var game = DebugGame.Start();
        game.Tap(Console.Trigger);
        game.Run(1);
        // Read after a second of running, so that movement from opening the console is not blamed
        // on the drag.
        var camera = Camera.Main!.Transform.Position;

        game.Drag(new Vector2(200, 100), new Vector2(200, 400));
        game.Run(1);

        // Proves that the drag did scroll the page; otherwise a still camera would mean nothing.
        Assert.True(Console.Page.VerticalNormalizedPosition < 0.9f);
        Assert.Equal(camera, Camera.Main.Transform.Position);
    }

    [Fact]
    public void A_number_stays_within_its_range_and_ignores_other_text()
    {
        using var game = DebugGame.Start();
        var month = Console.Options.OfType<FieldOption>().Single(option => option.Label == "Month");

        // 99 is cut to 12, the step from there stays at 12, and the two texts that are no number
        // change nothing.
        month.Enter("99");
        month.Step(1);
        month.Enter("NaN");
        month.Enter("June");

        Assert.Equal(12, month.Value);

        // A value that the cheat itself refuses leaves the field as it was, and the console open.
        var cash = Console.Options.OfType<FieldOption>().Single(option => option.Name == "Cash");
        var amount = cash.Text;
        cash.Enter("lots");
        cash.Enter("Infinity");
        Assert.Equal(amount, cash.Text);
    }

    [Fact]
    public void A_release_build_has_no_console_no_agent_and_no_way_to_the_savegames()
    {
        using var game = new TestGame();
        // The button for the savegames sits in the settings panel, so the panel must be open
        // before its absence proves anything.
        game.Tap(game.Find<OpenSettingsPanelView>()!.OpenButton);
        game.WaitForPanel<SettingsPanelView>();

        Assert.Null(DebugConsole.Instance);
        Assert.Null(game.Find<TestAutomationAgent>());
        Assert.Null(game.Find<OpenCheatSavegamesPanelView>());
        Assert.Null(game.Container.TryResolve<ICheatContainerRegistrar>());
        Assert.Null(game.Container.TryResolve<IDebugSavegamesModel>());
        Assert.Null(game.Container.TryResolve<CurrencyCheatContainer>());
    }

    /// <summary>
    /// The order of the cases matters: the last one takes whatever field is left, numbers and enum
    /// choices alike, so the special ones must stand before it.
    /// </summary>
    private static void Work(ConsoleOption option)
    {
        switch (option)
        {
            case ButtonOption button:
                button.Press();
                break;
            case FieldOption { Value: bool isOn } field:
                field.Value = !isOn;
                break;
            // "2" is accepted by levels, facility numbers and amounts of money alike.
            case FieldOption { Value: string } field:
                field.Enter("2");
                break;
            // Day 1 exists in every month, so the date stays possible whichever month was stepped
            // to.
            case FieldOption { Name: "DebugNowDay" or "DebugNowHour" } field:
                field.Enter("1");
                break;
            case FieldOption field:
                field.Step(1);
                break;
        }
    }

    private static OptionView Row(TestGame game, string name) => Reveal(game, game.WaitFor<OptionView>(row => row.Option.Name == name));

    /// <summary>
    /// The tap goes to the parent of the label, since the heading as a whole is what folds and
    /// unfolds.
    /// </summary>
    private static void Unfold(TestGame game, string heading) =>
        game.Tap(Reveal(game, Console.Window.FindAllInChildren<Label>().First(label => label.PlainText == heading)).SceneObject.Parent!);

    private static T Reveal<T>(TestGame game, T target) where T : Component
    {
        // Pending layout is applied first, as the distance below would otherwise come from
        // outdated positions.
        Layout.Flush();
        var distance = Console.Page.RectTransform.ScreenRect.Center.Y - game.ScreenPointOf(target).Y;
        var content = Console.Page.Content;
        // The distance is in screen units and the position in the content's own, hence the
        // division: 120 on screen at a scale of 2 moves the content by 60.
        content.AnchoredPosition += new Vector2(0, distance / content.WorldScale.Y);
        game.Run(0.5);
        return target;
    }
}
