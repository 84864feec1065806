/*
 * Checks how stats, turret damage and boosts are worked out from values that may change
 * afterwards. AddTurret registers the two stats of one turret, and GlobalStats builds the global
 * collection on top of component and turret collections that a test can go on filling. Results are
 * read from reactive values, so a late addition has to show without rebuilding anything.
 */
using Game.Features.Boosts;
using Game.Features.Facilities;
using Game.Features.IndividualTurrets;
using Game.Features.Stats;
using Packages.StatsFramework;

namespace Duskwall.Tests.Economy;

public sealed class StatTests
{
    private readonly CompositeDisposer _disposer = new();

    [Fact]
    public void A_stat_combines_its_modifier_groups_and_follows_their_values_and_lifetimes()
    {
        var stat = new Stat(10);
        var flat = new ReactiveProperty<double>(5);
        var temporary = new CompositeDisposer();
        // This modifier is tied to the longer lifetime, so it outlasts the disposal of the other
        // five.
        stat.AddModifier(flat.ToStatModifier(StatModType.Flat), _disposer);
        (StatModType Type, double Value)[] others =
        [
            (StatModType.PercentAdd, 0.5), (StatModType.PercentAdd, 0.5), (StatModType.PercentMultiply, 0.1),
            (StatModType.EfficiencyAdd, 1), (StatModType.EfficiencyMultiply, 0.25),
        ];
        others.ForEach(other => stat.AddModifier(new ReactiveProperty<double>(other.Value).ToStatModifier(other.Type), temporary));
        // Flat values come first, then the summed percentages, then the multiplied one: (10 + 5) *
        // (1 + 1) * 1.1 = 33. The efficiencies divide: 33 / (1 + 1) / 1.25 = 13.2.
        Assert.Equal(13.2, stat.CurrentValue.Value, 1e-9);

        temporary.Dispose();
        flat.Value = 6;
        Assert.Equal(16, stat.CurrentValue.Value);
    }

    /// <summary>
    /// The smallest of the three inputs wins. In the tie at 80 the bullet factory is named, and
    /// turrets without damage give 0.
    /// </summary>
    [Theory]
    [InlineData(100, 80, 50, 50, FacilityType.Turrets)]
    [InlineData(60, 80, 100, 60, FacilityType.Energy)]
    [InlineData(100, 80, 90, 80, FacilityType.BulletFactory)]
    [InlineData(80, 80, 80, 80, FacilityType.BulletFactory)]
    [InlineData(100, 80, 0, 0, FacilityType.Turrets)]
    public void The_weakest_link_limits_the_damage_per_shot(
        double energy, double ammunition, double damage, double actual, FacilityType weakest)
    {
        var components = new ComponentStatCollection(_disposer);
        var turrets = new IndividualTurretStatCollection(_disposer);
        var globals = GlobalStats(components, turrets);
        var bottleneck = new BottleneckedStatValueProvider(globals, turrets, _disposer);
        var kind = new FacilityTypeBottleneckProvider(globals, _disposer);

        // Stats of one type are summed, so an energy of 100 arrives as 90 + 10.
        components.AddComponentStat(ComponentStatType.EnergyProduction, new Stat(energy - 10));
        components.AddComponentStat(ComponentStatType.EnergyProduction, new Stat(10));
        components.AddComponentStat(ComponentStatType.AmmunitionProduction, new Stat(ammunition));
        // Two shots a second at half the damage each bring the turret's total to damage.
        AddTurret(turrets, 1, shots: 2, damage / 2);

        Assert.Equal((actual, weakest), (bottleneck.ActualTurretDamagePerSecond.Value, kind.BottleneckType.Value));
        Assert.Equal(2, bottleneck.GetTurretValuesById(1).ShotsPerSecond.Value);
        // A shortage lowers the damage of each shot and leaves the rate alone: with 60 of 100
        // available, 2 shots of 30 instead of 50.
        Assert.Equal(actual / 2, bottleneck.GetTurretValuesById(1).DamagePerShot.Value, 1e-9);
    }

    [Fact]
    public void Turret_damage_is_all_shots_times_the_mean_damage_of_the_built_turrets_whichever_came_first()
    {
        var turrets = new IndividualTurretStatCollection(_disposer);
        AddTurret(turrets, 1, shots: 1, damage: 10);
        var damage = GlobalStats(new ComponentStatCollection(_disposer), turrets).GetGlobalStat(GlobalStatType.TurretDamagePerSecond);
        Assert.Equal(10, damage.CurrentValue.Value);

        AddTurret(turrets, 2, shots: 2, damage: 20);
        AddTurret(turrets, 3, shots: 0, damage: 0);
        // 3 shots times the mean of 10 and 20 is 45. The turret with zero damage is left out of
        // the mean, and a sum per turret would give 50.
        Assert.Equal(45, damage.CurrentValue.Value);
    }

    /// <summary>
    /// Increases add their gains to 1, so 2 and 3 give 1 + 1 + 2 = 4, not 6. A factor below 1
    /// switches to multiplying: 3 and 0.5 give 1.5, where adding would give 2.5.
    /// </summary>
    [Theory]
    [InlineData(new double[0], new double[0], 1)]
    [InlineData(new[] { 2.0, 3 }, new double[0], 4)]
    [InlineData(new[] { 2, 0.5 }, new double[0], 1)]
    [InlineData(new[] { 3.0 }, new[] { 2.0 }, 4)]
    [InlineData(new[] { 3.0 }, new[] { 0.5 }, 1.5)]
    public void Boosts_add_up_unless_one_of_them_is_a_decrease(double[] permanent, double[] temporary, double total)
    {
        using var value = new BoostableValue(
            10,
            [
                .. permanent.Select(factor => new Boost(BoostFactorType.Permanent, new ReactiveProperty<double>(factor))),
                .. temporary.Select(factor => new Boost(BoostFactorType.Temporary, new ReactiveProperty<double>(factor))),
            ]);

        Assert.Equal(10 * total, value.TotalValue.Value);
    }

    private static void AddTurret(IndividualTurretStatCollection turrets, int id, double shots, double damage) => turrets.AddStatsForTurret(
        id, [(ComponentStatType.TurretShotsPerSecond, new Stat(shots)), (ComponentStatType.TurretDamagePerShot, new Stat(damage))]);

    private GlobalStatCollection GlobalStats(ComponentStatCollection components, IndividualTurretStatCollection turrets) => new(
        new StatTypeMap(),
        new GlobalStatValueCalculatorProvider([new TurretDamagePerSecondGlobalStatValueCalculator(turrets, _disposer)]),
        components,
        _disposer);

    private sealed record Boost(BoostFactorType BoostFactorType, IReadOnlyReactiveProperty<double> Factor) : IBoostFactorProvider;
}
