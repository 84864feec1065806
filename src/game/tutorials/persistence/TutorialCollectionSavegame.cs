/*
 * Stores the savegames of the tutorials together as one collection.
 */
using SavegameFramework;

namespace Game.Features.Tutorial.Persistence;

public sealed class TutorialCollectionSavegame : CollectionSavegame<TutorialSavegame>;
