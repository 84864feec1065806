/*
 * Shows the charge that EnergyBottleneckIndicatorController computes each frame by writing it to a
 * shader property of all the cell materials.
 */
namespace Game.Features.Bottlenecks;

/// <summary>Cells that charge while there is energy to spare.</summary>
public sealed class EnergyBottleneckIndicatorView : Component, IBottleneckIndicatorView, IInjectableView
{
    /// <summary>
    /// Must match the property name in the shader.
    /// </summary>
    public const string FillAmount = "_FillAmount";

    public BottleneckIndicatorType BottleneckIndicatorType => BottleneckIndicatorType.EnergyToAmmunition;

    /// <summary>
    /// The controller divides the frame time by this, so it must be above zero.
    /// </summary>
    public required float FillDuration { get; init; }

    public required Material[] EnergyMaterials { get; init; }

    public void SetBottleneckPercent(float percent)
    {
        foreach (var material in EnergyMaterials)
        {
            material.SetFloat(FillAmount, percent);
        }
    }

    [Inject]
    private void Inject(EnergyBottleneckIndicatorController controller) => controller.SetView(this);
}
