/*
 * Stores one tutorial's id and how far its execution got.
 */
using Packages.Tutorials;

namespace Game.Features.Tutorial.Persistence;

public sealed class TutorialSavegame
{
    public TutorialId TutorialId { get; set; }

    public TutorialExecutionState State { get; set; }
}
