using Game.Features.Level;
using static Game.Art.WorldPalette;

namespace Game.Art;

/// <summary>
/// A kind of power plant on a three by three grid: its core takes four cells, and each module adds a unit on one of the other five.
/// Tall units stand behind the core and low ones in front of it, so that nothing hides anything.
/// </summary>
public sealed class PowerPlantModel
{
    private const float Cell = 6.6f;

    private static readonly Vector2[] UnitCells = [new(0, 1), new(1, 0), new(-1, 1), new(1, -1), new(1, 1)];

    private readonly float _unitSide;

    public PowerPlantModel(Action<MeshKit> core, Action<MeshKit, int> unit, bool hasTallUnits)
    {
        _unitSide = hasTallUnits ? 1 : -1;
        Levels = MeshKit.BuildStages(LevelLayout.MaxModules + 1, (kit, modules) => Assemble(kit, core, unit, modules), shadeHeight: 2.5f);
    }

    /// <summary>By number of modules.</summary>
    public IReadOnlyList<Mesh> Levels { get; }

    public Vector3 CorePosition => new Vector3(-0.5f, 0, -0.5f) * Cell * _unitSide;

    /// <summary>Where the core smokes, from its own position.</summary>
    public Vector3? Exhaust { get; init; }

    /// <summary>The core's roof is crowded, so a module's crate hangs before its front wall rather than over it.</summary>
    public bool HasCrowdedRoof { get; init; }

    /// <summary>Where the core and each unit carry a turning rotor, from their own positions.</summary>
    public (Vector3 Core, Vector3 Unit)? RotorHubs { get; init; }

    public IEnumerable<Vector3> RotorPositions(int modules) =>
        RotorHubs is var (core, unit) ? [CorePosition + core, .. Enumerable.Range(0, modules).Select(i => UnitPosition(i) + unit)] : [];

    private Vector3 UnitPosition(int index) => new Vector3(UnitCells[index].X, 0, UnitCells[index].Y) * Cell * _unitSide;

    private void Assemble(MeshKit kit, Action<MeshKit> core, Action<MeshKit, int> unit, int modules)
    {
        using (kit.At(CorePosition))
        {
            core(kit);
        }

        for (var i = 0; i < UnitCells.Length; i++)
        {
            using var placed = kit.At(UnitPosition(i));
            if (i < modules)
            {
                kit.Box(default, new(5.4f, 0.25f, 5.4f), Concrete.Shaded(0.9f), bevel: 0.15f);
                unit(kit, i);
            }
            else
            {
                // A plot made ready for the next module, in fresh concrete, with its corners marked and its bolts waiting.
                kit.Box(default, new(5.4f, 0.35f, 5.4f), Concrete.Shaded(1.13f), bevel: 0.15f, ends: false, lid: true);
                ConstructionModels.PlotMarks(kit, new Vector3(0, 0.35f, 0), 4.6f);
                Solids.Rectangle(new Vector3(0, 0.35f, 0), 3, 3)
                    .ForEach(bolt => kit.Box(bolt, new(0.5f, 0.2f, 0.5f), PaleSteel, ends: false, lid: true));
            }
        }
    }
}
