/*
 * Builds the wave display as three strips in one place: the day's progress, the boss fight and the
 * offer to fight a lost boss again. Build lays them out, collects the parts that change through
 * Ref and passes them to a WavesView, whose controller fills them and chooses which strip is
 * shown. The day dial has a StagesView of its own and is driven separately. The small helpers
 * below make the strips, bars, dial and wave marks.
 */
using Game.Art;
using Game.Features.Hud;
using Game.Features.Stages;
using Game.Features.Tutorial.Arrows;
using Packages.GUIFramework.Runtime;

namespace Game.Features.Waves;

public static class WavesHudTemplate
{
    private const float Width = 760;
    public const float Height = 168;
    /// <summary>
    /// Also given to the view as FullProgressWidth, so the layout and the view's own measure stay
    /// equal.
    /// </summary>
    private const float BarWidth = 680;
    /// <summary>
    /// Sets both the size of a mark and how much shorter the stage bar is than its row; the view
    /// receives it as WaveMarkWidth.
    /// </summary>
    private const float MarkSize = 52;
    private const float RestartButtonWidth = 312;

    /// <summary>
    /// Where the texts beside the button to fight the boss again end: far enough from it that the outline with which the
    /// tutorial points at the button, a little outside it, leaves their last letters clear.
    /// </summary>
    private const float TextEnd = Width - 24 - RestartButtonWidth - 30;

    public static SceneObject Build()
    {
        // The bars are 574 wide and end 30 from the right of the 760 strip, so they start at 156,
        // in line with the boss text and clear of the icon.
        var boss = Strip(
            Kit.Icon("icn_boss", 120).Pin(Align.Left, 18),
            Kit.Heading().FontSize(36).OneLine().Aligned(Align.Left).Ref(out Label bossInfo).Size(460, 48).Pin(Align.TopLeft, 156, 15),
            Kit.Figure().FontSize(42).Aligned(Align.Right).Ref(out Label time).Size(108, 48).Pin(Align.TopRight, 30, 15),
            Bar(Theme.Red, 54, out var healthFill, keepsEnds: true)
                .With(Kit.Figure().FontSize(42).Ref(out Label health))
                .Width(574)
                .Pin(Align.TopRight, 30, 66),
            Bar(Theme.Gold, 24, out var timeFill, keepsEnds: true).Width(574).Pin(Align.TopRight, 30, 126));

        // Builds marks for the longest day, the last with the boss picture. The list is needed
        // because the marks are read several times below: a lazy query would build new objects
        // each time, and the view would switch marks that are not on screen.
        var marks = Enumerable.Range(1, StagesModel.WavesPerFullStage)
            .Select(wave => Mark.Build(wave == StagesModel.WavesPerFullStage))
            .ToList();
        // The bar is one mark narrower than its row, 680 - 52 = 628, and centred, so it starts and
        // ends 26 inside the row, at the middle of a mark placed at either edge. Backgrounds and
        // marks are two rows of equal count and order, so each background belongs to the mark at
        // the same place.
        var stages = Strip(
            Kit.Row(DayDial(), Kit.Heading().OneLine().Ref(out Label stageInfo))
                .Gap(12)
                .Aligned(Align.Center)
                .Height(60)
                .Pin(Align.Top, 0, 15),
            Kit.Node(
                    "Progress",
                    Bar(Theme.Green, 24, out var stageFill).Width(BarWidth - MarkSize).Pin(Align.Center),
                    Kit.Row([.. marks.Select(mark => mark.Background)]).Ref(out HorizontalLayout backgroundsLayout),
                    Kit.Row([.. marks.Select(mark => mark.Root)]).Ref(out HorizontalLayout marksLayout))
                .Size(BarWidth, MarkSize)
                .Pin(Align.Bottom, 0, 30));

        // Mirrored, so that the arrow points the way it spins.
        var arrow = Kit.Picture("icn_restart");
        arrow.Transform.LocalScale = new Vector3(-1, 1, 1);
        var caption = Kit.Row(Kit.Icon("icn_boss", 66), Kit.Heading(Kit.Term("WaveRestartBoss")).FontSize(34).FlexWidth())
            .Gap(6)
            .Padded(15, 0);
        // The spinner is pinned from the centre: 60 - 380 puts its middle 60 from the left edge,
        // and at 72 wide it ends at 96, before the texts at 108. Both text widths are taken from
        // TextEnd, so the two end at 394 although they start at 108 and 162.
        var restart = Strip(
            Kit.Node("Spinner", arrow).Size(72).Ref(out RectTransform spinner).Pin(Align.Center, 60 - Width / 2),
            Kit.Heading().FontSize(40).OneLine().Aligned(Align.Left).Ref(out Label restartInfo)
                .Size(TextEnd - 108, 54).Pin(Align.TopLeft, 108, 27),
            Kit.Icon("icn_cash_64", 48).Pin(Align.TopLeft, 108, 87),
            Kit.Figure().FontSize(32).Tint(Theme.Cash).Aligned(Align.Left).Ref(out Label reward)
                .Size(TextEnd - 162, 48).Pin(Align.TopLeft, 162, 87),
            Kit.Button(Theme.Orange, caption).Ref(out ReactiveButton restartButton).Size(RestartButtonWidth, 120).Pin(Align.Right, 24));

        // The reward and finished arrays come from the same list, so one index means the same wave
        // in both, as ShowStageProgress relies on.
        var view = new WavesView
        {
            BossWaveContainer = boss,
            WaveProgressFill = healthFill,
            WaveProgressText = health,
            WaveTimeFill = timeFill,
            WaveInfoText = bossInfo,
            WaveTimeText = time,
            StagesProgressContainer = stages,
            StageProgressFill = stageFill,
            StageInfoText = stageInfo,
            MarksContainer = marksLayout,
            MarkBackgroundsContainer = backgroundsLayout,
            FullProgressWidth = BarWidth,
            WaveMarkWidth = MarkSize,
            StageRewardItems = [.. marks.Select(mark => mark.Reward)],
            StageFinishedItems = [.. marks.Select(mark => mark.Finished)],
            RestartBossContainer = restart,
            RestartInfoText = restartInfo,
            RestartRewardText = reward,
            RestartProgressIcon = spinner,
            RestartBossButton = restartButton,
        };
        // Registers the restart button as the target of the tutorial's boss arrow, which comes
        // from below because the display sits at the top of the screen.
        var anchor = new TutorialArrowRegistrationView(ArrowLocation.HudEngageBoss, restartButton.Transform)
        {
            Approach = ArrowApproach.FromBelow,
        };
        // The strips share this node and lie over each other, so the active states set by
        // WavesController decide what is seen.
        return Kit.Node("Waves", stages, boss, restart).With(view, anchor).Size(Width, Height).Pin(Align.Top);
    }

    /// <summary>A solid panel: the world moving behind its figures would make them hard to read.</summary>
    private static SceneObject Strip(params SceneObject[] children) =>
        Kit.Node("Strip", children).On(Skin.Round, Theme.Navy).With(new HudCover());

    /// <summary>
    /// A capsule filled from the left. The boss's bars keep their round ends at any fill; the stage's must end where its marks
    /// stand, so it is cut off where the fill ends, under a mark.
    /// </summary>
    private static SceneObject Bar(Color color, float height, out Image fill, bool keepsEnds = false)
    {
        // The coloured part is inset by 5 on each side, which leaves a dark rim and makes it 10
        // lower than the bar.
        var bar = Kit.Node("Bar", Kit.Picture(Skin.Capsule, Theme.Ink), Kit.Picture(Skin.Capsule, color).Ref(out fill).Inset(5)).Height(height);
        // The shortest fill equals the coloured part's height, so a nearly empty bar shrinks to a
        // circle: 44 for the bar of height 54. With 0 the fill may vanish entirely.
        fill.ShortestFill = keepsEnds ? height - 10 : 0;
        return bar;
    }

    /// <summary>A ring around the sun that closes as the day goes by.</summary>
    private static SceneObject DayDial()
    {
        // The ring is a full disc whose middle is covered: at size 60 the navy disc inset by 7
        // leaves a rim 7 wide, and only there does the radial fill show.
        var ring = Kit.Picture(Skin.Circle, Theme.Orange).Ref(out Image fill);
        fill.FillMethod = FillMethod.Radial;
        return Kit.Node(
            "Day",
            Kit.Picture(Skin.Circle, Theme.Ink),
            ring,
            Kit.Picture(Skin.Circle, Theme.Navy).Inset(7),
            Kit.Picture("icn_sun").Inset(9))
            .With(new StagesView { StageCompletionFill = fill })
            .Size(60);
    }

    /// <summary>
    /// Background is not a child of Root, since Build puts it in a row of its own. Reward and
    /// Finished are inside Root and are switched in turn as the day advances.
    /// </summary>
    private sealed record Mark(SceneObject Root, SceneObject Background, SceneObject Reward, SceneObject Finished)
    {
        public static Mark Build(bool isBoss)
        {
            // A negative inset enlarges: the boss picture grows to 72 on a mark of 52, while the
            // coin shrinks to 42.
            var reward = isBoss ? Kit.Picture("icn_boss").Inset(-10) : Kit.Picture("icn_coin").Inset(5);
            var finished = Kit.Picture(Skin.Circle, Theme.Green).Inset(5).With(Kit.Picture(Skin.Check).Inset(6));
            return new Mark(
                Kit.Node("Mark", reward, finished).Size(MarkSize),
                Kit.Picture(Skin.Circle, Theme.Ink).Size(MarkSize),
                reward,
                finished);
        }
    }
}
