namespace Game.Features.GameItems;

/// <summary>An entry of the item catalogue. The sub type of cash is the stage whose cash it is.</summary>
public sealed record GameItem(int Id, GameItemType GameItemType, int SubType);
