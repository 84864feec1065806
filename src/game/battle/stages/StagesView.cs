/*
 * Hands itself to StagesController when injected, which then keeps the fill image in step with the
 * day's progress.
 */
namespace Game.Features.Stages;

public sealed class StagesView : Component, IInjectableView
{
    public required Image StageCompletionFill { get; init; }

    [Inject]
    public void Inject(StagesController controller) => controller.SetView(this);
}
