using Game.Features.GameItems;

namespace Game.Features.IdleProgression;

/// <summary>The kinds of item that lengthen the paid absence; the game has none.</summary>
public enum IdleTimeExtensionType;

/// <summary>An item that lengthens the longest paid absence while the player owns it.</summary>
public interface IIdleTimeExtensionGameItemModel : IGameItemModel
{
    IdleTimeExtensionType IdleTimeExtensionType { get; }
    double ExtensionTimeInSeconds { get; }
}
