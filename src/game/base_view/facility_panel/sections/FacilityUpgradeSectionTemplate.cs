using Game.Art;
using Game.Features.Facilities;
using Game.Features.Tutorial.Arrows;

namespace Game.Features.FacilityPanel;

/// <summary>
/// Every section has the kind's total on top, the list on the left and the selected facility on the right.
/// Tutorial anchors are registered from the section's root, because many of the buttons are hidden until they are needed.
/// </summary>
public static class FacilityUpgradeSectionTemplate
{
    public const float Width = 1008;
    public const float Height = TotalHeight + Gap + BodyHeight;

    private const float Gap = 12;
    private const float TotalHeight = 72;
    private const float BodyHeight = 636;
    private const float SideWidth = 264;

    /// <summary>The side padding of a card, which its figures keep as its other texts do.</summary>
    public const float CardPadding = 30;

    public static ViewTemplate<EnergyFacilityUpgradeSectionView> Energy { get; } = new(() =>
    {
        var facility = Facility(
            Heading(Kit.Icon("icn_energy", 90), Description("FacilityPowerDesciption"), out var name),
            Stats(
                Stat("icn_energy_production_64", "FacilityStatProduction", out var production),
                Stat("icn_energy", "FacilityStatShare", out var contribution)),
            FacilityUpgradesComponentTemplate.Build(name).Ref(out FacilityUpgradesComponentView upgrades),
            FacilityModulesComponentTemplate.Build().Ref(out FacilityModulesComponentView modules),
            FacilityLockedComponentTemplate.Build().Floating().Ref(out FacilityLockedComponentView locked));
        var total = Total("icn_energy_production_64", "FacilityTotalEnergy", Theme.Energy, out var totalText);

        return Section(total, FacilitySelectionTemplate.List(FacilityType.Energy, BodyHeight), facility).Ref(out CanvasGroup group).With(
            new EnergyFacilityUpgradeSectionView
            {
                UpgradesComponentView = upgrades,
                ModulesComponentView = modules,
                FacilityLockedComponentView = locked,
                CanvasGroup = group,
                TotalThroughputText = totalText,
                ProductionStatText = production,
                ContributionText = contribution,
            },
            Anchor(ArrowLocation.EnergyFacilityUpgradeButton, upgrades.UpgradeBtn, ArrowApproach.FromLeftLow),
            Anchor(ArrowLocation.BaseExpansionPanelExpandButton, locked.ExpandButton.Button, ArrowApproach.FromLeft),
            Anchor(ArrowLocation.BaseExpansionClaimBubble, locked.UnlockButton.Button, ArrowApproach.FromLeft));
    });

    public static ViewTemplate<BulletFactoryFacilityUpgradeSectionView> BulletFactory { get; } = new(() =>
    {
        var facility = Facility(
            Heading(Kit.Icon("icn_factory", 90), Description("FacilityFactoryDesciption"), out var name),
            Stats(
                Stat("icn_bullet_production_64", "FacilityStatProduction", out var production),
                Stat("icn_energy_production_64", "FacilityStatConsumption", out var consumption)),
            FacilityUpgradesComponentTemplate.Build(name).Ref(out FacilityUpgradesComponentView upgrades),
            FacilityModulesComponentTemplate.Build().Ref(out FacilityModulesComponentView modules));
        var total = Total("icn_bullet_production_64", "FacilityTotalAmmunition", Theme.Factory, out var totalText);

        return Section(total, ProductionChain(), facility).Ref(out CanvasGroup group).With(
            new BulletFactoryFacilityUpgradeSectionView
            {
                UpgradesComponentView = upgrades,
                ModulesComponentView = modules,
                CanvasGroup = group,
                TotalThroughputText = totalText,
                ProductionStatText = production,
                ConsumptionText = consumption,
            },
            Anchor(ArrowLocation.BulletFactoryFacilityUpgradeButton, upgrades.UpgradeBtn, ArrowApproach.FromLeftLow));
    });

    public static ViewTemplate<TurretsFacilityUpgradeSectionView> Turrets { get; } = new(() =>
    {
        var element = Kit.Row(Kit.Icon(null, 42).Ref(out Image elementIcon), Description().Ref(out Label elementText));
        var facility = Facility(
            Heading(Kit.Icon(null, 90).Ref(out Image turretIcon), element.Gap(6).Aligned(Align.Left), out var name)
                .With(TurretElementSwitchTemplate.Build().Ref(out TurretElementSwitchComponentView elementSwitch)),
            Stats(
                Stat("icn_damage_64", "FacilityStatDamage", out var damage),
                Stat("icn_fire_rate", "FacilityStatFireRate", out var fireRate),
                Stat("icn_bullet_consumption_64", "FacilityStatAmmunitionUse", out var consumption)),
            FacilityUpgradesComponentTemplate.Build(name).Ref(out FacilityUpgradesComponentView upgrades),
            FacilityModulesComponentTemplate.Build().Ref(out FacilityModulesComponentView modules),
            FacilityLockedComponentTemplate.Build().Floating().Ref(out FacilityLockedComponentView locked));
        var total = Total("icn_damage_64", "FacilityTotalDamage", Theme.Danger, out var totalText);

        return Section(total, FacilitySelectionTemplate.List(FacilityType.Turrets, BodyHeight), facility).Ref(out CanvasGroup group).With(
            new TurretsFacilityUpgradeSectionView
            {
                UpgradesComponentView = upgrades,
                ModulesComponentView = modules,
                FacilityLockedComponentView = locked,
                CanvasGroup = group,
                TotalThroughputText = totalText,
                TurretElementComponentView = elementSwitch,
                DamageStatText = damage,
                FireRateStatText = fireRate,
                ConsumptionStatText = consumption,
                ElementIconImage = elementIcon,
                TurretIconImage = turretIcon,
                ElementText = elementText,
            },
            Anchor(ArrowLocation.TurretsUpgradeButton, upgrades.UpgradeBtn, ArrowApproach.FromLeftLow),
            Anchor(ArrowLocation.TurretsUpgradeModuleButton, modules.AddModuleBtn, ArrowApproach.FromLeftLow),
            Anchor(ArrowLocation.TurretsUnlockModuleButton, modules.CompleteUnlockBtn, ArrowApproach.FromLeftLow),
            Anchor(ArrowLocation.TurretExpansionPanelExpandButton, locked.ExpandButton.Button, ArrowApproach.FromLeft),
            Anchor(ArrowLocation.TurretExpansionClaimButton, locked.UnlockButton.Button, ArrowApproach.FromLeft),

            // From above, the arrow stands over the empty right of the totals row and over none of the other colours; leaning in
            // from the right, it stays clear of the total where the caption is long.
            new TutorialArrowRegistrationView(ArrowLocation.TurretElementSwitchButton, elementSwitch.TutorialAnchor)
            {
                Approach = ArrowApproach.FromAboveRight,
            });
    });

    private static SceneObject Section(SceneObject total, SceneObject side, SceneObject facility) => Kit
        .Node("Section", total.Pin(Align.Top), side.Size(SideWidth, BodyHeight).Pin(Align.BottomLeft), facility.Pin(Align.BottomRight))
        .Size(Width, Height)
        .With(new CanvasGroup());

    private static SceneObject Total(Sprite icon, string captionKey, Color color, out Label figure) => Kit
        .Row(Kit.Body(Kit.Term(captionKey)).FontSize(34).OneLine(), Kit.Icon(icon, 54), Kit.Figure().Tint(color).Ref(out figure))
        .Gap(Gap)
        .Padded(Theme.Margin, 0)
        .Aligned(Align.Left)
        .Height(TotalHeight)
        .On(Skin.Well);

    private static SceneObject Facility(params IEnumerable<SceneObject> rows) =>
        Kit.Column(rows).Named("Facility").Gap(Gap).Size(Width - SideWidth - Gap, BodyHeight);

    /// <summary>The name keeps clear of the card's side and of the turret's colour buttons, and shrinks with the others if it must.</summary>
    private static SceneObject Heading(SceneObject icon, SceneObject subtitle, out Label name) => Kit
        .Row(
            Kit.Node("Portrait", icon).Size(120).On(Skin.Card),
            Kit.Column(Kit.Figure().FontSize(44).Aligned(Align.Left).Ref(out name), subtitle).Gap(0).Padded(0, 0, 18, 0).FlexWidth())
        .Gap(Gap)
        .Padded(0, 0, 6, 0)
        .Height(132);

    /// <summary>In the brighter note colour, since it stands in small letters on the navy panel.</summary>
    private static SceneObject Description(string? key = null) =>
        (key is null ? Kit.Note() : Kit.Note(Kit.Term(key))).Tint(Theme.Soft).Aligned(Align.Left);

    /// <summary>
    /// A stat is as wide as its caption, and takes as much of the rest as its figure needs, so that a long figure takes room
    /// from a short one. A card draws its figures at one size, the largest that fits its own columns. The figures keep the
    /// card's side padding, as its other texts do, and shrink for it where they are long. Each figure asks for its width at the
    /// smallest text size at the least, so that a long caption beside it cannot take that room from it.
    /// </summary>
    private static SceneObject Stats(params IEnumerable<SceneObject> stats) =>
        Kit.Row(stats).Gap(Gap).Padded(CardPadding, 15, CardPadding, 21).Height(144).On(Skin.Card);

    private static SceneObject Stat(Sprite icon, string captionKey, out Label value)
    {
        var note = Kit.Note(Kit.Term(captionKey)).OneLine().OnCard(Theme.Steel);
        var caption = Kit.Row(Kit.Icon(icon, 36), note).Gap(6).Height(48).KeepWidth();
        const float FigureSize = 42;
        var figure = Kit.Figure().FontSize(FigureSize).OnCard().Height(60).Ref(out value);
        value.LeastWidthShare = Theme.SmallestText / FigureSize;
        return Kit.Column(caption, figure).Gap(0).ShareWidth();
    }

    /// <summary>There is one factory and so no list; its place shows what goes in and what comes out.</summary>
    private static SceneObject ProductionChain()
    {
        var (input, output) = (Kit.Icon("icn_energy_production_64"), Kit.Icon("icn_bullet_production_64"));
        return Kit.Well(input, Arrow(), Kit.Showcase("icn_factory", 156), Arrow(), output).Padded(Gap);

        static SceneObject Arrow() => Kit.Icon(Skin.Chevron, 48).Tint(Theme.Muted).Rotated(-90);
    }

    /// <summary>
    /// Over the wide buttons the figures of the facility would be hidden, so the arrow comes to them from the left, where
    /// there is a bar or empty room.
    /// </summary>
    private static TutorialArrowRegistrationView Anchor(
        ArrowLocation location, Component target, ArrowApproach approach = ArrowApproach.FromAbove) =>
        new(location, target.Transform) { Approach = approach };
}
