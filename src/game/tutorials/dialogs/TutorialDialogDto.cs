/*
 * Represents a dialog line by its text id, and turns ids into such entries in the order given,
 * repeats included.
 */
namespace Game.Features.Tutorial.Dialogs;

public sealed record TutorialDialogDto(int TextId);

public interface ITutorialDialogDtoFactory
{
    TutorialDialogDto[] Create(params int[] textIds);
}

public sealed class TutorialDialogDtoFactory : ITutorialDialogDtoFactory
{
    public TutorialDialogDto[] Create(params int[] textIds) => [.. textIds.Select(id => new TutorialDialogDto(id))];
}
