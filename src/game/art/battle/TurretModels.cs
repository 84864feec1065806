/*
 * Builds two lists of turret meshes during type initialisation, with the module count as index,
 * from 0 to LevelLayout.MaxModules. One shared loop runs either builder for every count and scales
 * its model down. The base gains corner parts at set counts, while the gun picks its barrels by
 * count and then draws one more addition per module. Parts reach the element's sub-mesh only while
 * a slot scope is open, so the order of statements around those scopes matters.
 */
using Game.Features.Level;

namespace Game.Art;

/// <summary>
/// A turret's base and gun for each number of modules. The gun is modelled around its pivot, with the barrels along -z.
/// The second sub-mesh of both takes the element's colour.
/// </summary>
public static class TurretModels
{
    /// <summary>
    /// The share of its modelled size at which a turret is built. At full size, a turret with all its modules reached into the
    /// pads beside it, and the back row covered the bases of the front row, so that the rows read as one mass.
    /// </summary>
    public const float Size = 0.8f;

    /// <summary>
    /// The gun's housing hangs 1 below its pivot, so at a modelled height of 4.3 it reaches down to
    /// 3.3, just into the base's column, which ends at 3.5. Changing either model's heights can
    /// open a gap here.
    /// </summary>
    public const float PivotHeight = 4.3f * Size;

    private const int ElementSlot = 1;

    /// <summary>
    /// These fields, down to Sides, must stay above Bases and Guns: static initialisers run in
    /// textual order and both lists draw with them at once, so a field moved below would still hold
    /// its default.
    /// </summary>
    private static readonly Color Steel = Color.Rgb(0x6C7A96);
    private static readonly Color LightSteel = Color.Rgb(0xA9B4C9);
    private static readonly Color DarkSteel = Color.Rgb(0x485269);
    private static readonly Color Concrete = Color.Rgb(0xB4B2B8);

    // A dull, greyish brass: a bright yellow or orange part would read as a piece of the power grid or of the factory.
    private static readonly Color Brass = Color.Rgb(0xA08D6C);
    private static readonly float[] Sides = [-1, 1];

    public static IReadOnlyList<Mesh> Bases { get; } = ForEachModuleCount(BuildBase, shadeHeight: 1.5f);

    public static IReadOnlyList<Mesh> Guns { get; } = ForEachModuleCount(BuildGun, shadeHeight: 0);

    private static Mesh[] ForEachModuleCount(Action<MeshKit, int> model, float shadeHeight) =>
    [
        .. Enumerable.Range(0, LevelLayout.MaxModules + 1).Select(modules => MeshKit.Build(
            kit =>
            {
                // The scope scales only what the model draws; the shade height goes to Build
                // outside it and is multiplied separately, so 1.5 becomes 1.2.
                using var sized = kit.At(Vector3.Zero, default, Size);
                model(kit, modules);
            },
            shadeHeight * Size)),
    ];

    private static void BuildBase(MeshKit kit, int modules)
    {
        kit.Lathe(Vector3.Zero, Concrete, 8, (3.1f, 0), (3.1f, 0.6f), (2.6f, 1));
        kit.Lathe(Vector3.Zero, Steel, 8, (2.3f, 1), (1.9f, 1.9f));
        kit.Cylinder(new(0, 2.5f, 0), 1.3f, 1, DarkSteel);
        using (kit.Slot(ElementSlot))
        {
            // The ring spans 1.8 to 2.6, overlapping the steel foot that ends at 1.9 and the
            // column that starts at 2.5, so no gap shows.
            kit.Cylinder(new(0, 1.8f, 0), 2.15f, 0.8f, Color.White, bevel: 0.2f);
        }

        // The module test sits in the loop condition, so below three modules the loop ends at
        // once. Otherwise the buttresses stand on the diagonals, at 45, 135, 225 and 315 degrees.
        for (var corner = 0; modules >= 3 && corner < 4; corner++)
        {
            using var turned = kit.At(0, 0, 0, yaw: 45 + 90 * corner);
            kit.Taper(new(0, 0, 2.8f), new(1.6f, 2.1f, 2), new(1.1f, 0.7f), DarkSteel, new(0, -0.55f));
            if (modules >= 5)
            {
                kit.Box(new(0, 2.1f, 2.3f), new(1, 0.35f, 0.7f), Brass);
            }
        }
    }

    private static void BuildGun(MeshKit kit, int modules)
    {
        kit.RoundedBox(new(0, -1, 0.3f), new(3, 2, 3.6f), Steel, bevel: 0.45f);
        kit.Box(new(0, -0.6f, 2.2f), new(1.9f, 1.1f, 0.6f), DarkSteel);
        using (kit.Slot(ElementSlot))
        {
            kit.Box(new(0, 0.95f, 0.35f), new(1.7f, 0.35f, 2.5f), Color.White, bevel: 0.15f);
        }

        // The first matching arm wins, so 5 must be tested before 2: counts 0 and 1 give one
        // barrel, 2 to 4 give two, 5 and up give three. The cast gives the bare collection
        // expressions their type.
        foreach (var x in modules switch { >= 5 => [-1.05f, 0, 1.05f], >= 2 => [-0.7f, 0.7f], _ => (float[])[0] })
        {
            AddBarrel(kit, x, length: 4.4f + 0.12f * modules, isCharged: modules >= 5);
        }

        // The order is the order of unlocking: three modules give shield, drums and rangefinder.
        // Take stops at the end of the array, so a count above five adds nothing further.
        Action<MeshKit>[] additions = [AddShield, AddAmmoDrums, AddRangefinder, AddRocketPods, AddPowerCore];
        foreach (var add in additions.Take(modules))
        {
            add(kit);
        }
    }

    private static void AddBarrel(MeshKit kit, float x, float length, bool isCharged)
    {
        kit.Rod(new(x, 0, -1.4f), new(x, 0, -2.6f), 0.64f, LightSteel, sides: 6);
        kit.Rod(new(x, 0, -2.6f), new(x, 0, -length), 0.44f, DarkSteel, sides: 6);
        // Opened after the plain rods, so that only the muzzle band takes the element's colour. At
        // length 4.4 the band runs from z -3.5 to -4.3, leaving 0.1 of the barrel showing.
        using var element = kit.Slot(ElementSlot);
        using var glow = kit.Glowing(isCharged ? 1 : 0);
        kit.Rod(new(x, 0, -length + 0.9f), new(x, 0, -length + 0.1f), 0.6f, Color.White, sides: 6);
    }

    private static void AddShield(MeshKit kit)
    {
        foreach (var side in Sides)
        {
            // Mirroring needs the sign on both the offset and the yaw. The scope closes with each
            // pass, so the second plate isn't placed relative to the first.
            using var plate = kit.At(new Vector3(1.75f * side, -1.2f, -1.5f), new Vector3(12, -22 * side, 0));
            kit.Taper(Vector3.Zero, new(2, 3, 0.4f), new(1.4f, 0.4f), LightSteel);
        }
    }

    private static void AddAmmoDrums(MeshKit kit)
    {
        foreach (var side in Sides)
        {
            kit.Rod(new(1.4f * side, -0.25f, 0.8f), new(2.4f * side, -0.25f, 0.8f), 1.05f, Brass, sides: 8);
            kit.Rod(new(2.4f * side, -0.25f, 0.8f), new(2.6f * side, -0.25f, 0.8f), 0.5f, DarkSteel, sides: 6);
        }
    }

    private static void AddRangefinder(MeshKit kit)
    {
        kit.Box(new(0, 1.2f, -0.6f), new(0.6f, 0.6f, 0.6f), DarkSteel);
        kit.Rod(new(0, 2.1f, 0.1f), new(0, 2.1f, -1.6f), 0.5f, LightSteel, sides: 6);
        kit.Rod(new(1.1f, 1, 1.7f), new(1.2f, 3.2f, 2), 0.12f, DarkSteel);
        using var glow = kit.Glowing();
        kit.Ball(new(1.2f, 3.3f, 2), 0.3f, Brass, sides: 4);
    }

    private static void AddRocketPods(MeshKit kit)
    {
        foreach (var side in Sides)
        {
            using var pod = kit.At(new Vector3(2.15f * side, 0.95f, 0.8f), new Vector3(14, 0, 0));
            kit.Box(Vector3.Zero, new(1.6f, 1.3f, 2.6f), DarkSteel, bevel: 0.2f);
            kit.Patch(new(0, 1.32f, 0.3f), 1.1f, 0.5f, Brass);
            // Only the rocket tips that follow belong to the element; the pod and its brass patch
            // are drawn before the slot opens.
            using var element = kit.Slot(ElementSlot);
            foreach (var tube in Sides)
            {
                kit.Rod(new(0.38f * tube, 0.65f, -1.3f), new(0.38f * tube, 0.65f, -2.3f), 0.38f, Color.White, endRadius: 0);
            }
        }
    }

    private static void AddPowerCore(MeshKit kit)
    {
        // The parts stack without gaps: the foot ends at 1.7, where the core begins, and the core
        // ends at 2.9, where the cap begins.
        kit.Cylinder(new(0, 1.2f, 1.2f), 1, 0.5f, Brass, sides: 6);
        kit.Cone(new(0, 2.9f, 1.2f), 0.95f, 0.5f, Brass, sides: 6, topRadius: 0.4f);
        using var element = kit.Slot(ElementSlot);
        using var glow = kit.Glowing();
        kit.Cylinder(new(0, 1.7f, 1.2f), 0.75f, 1.2f, Color.White, sides: 6);
    }
}
