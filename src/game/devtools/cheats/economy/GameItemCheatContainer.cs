/*
 * Gives, deducts and lists game items picked by type and subtype. Each button runs its work
 * through Attempt, which logs a failure and a hint instead of letting the exception reach the
 * caller. The Amount setter is outside that net, so a number that is not finite is refused with an
 * exception.
 */
using System.ComponentModel;
using Game.Features.Feedback;
using Game.Features.GameItems;

namespace Game.DevTools;

[Category("Game Items")]
public sealed class GameItemCheatContainer(
    IGameItemProcessorFacade processor, IGameItemCollectionModel items, ILogger logger, IDisposer disposer)
    : AbstractCheatContainer(disposer)
{
    [Sort(9)]
    public RewardFeedbackType RewardFeedbackType { get; set; }

    [Sort(10)]
    public GameItemType GameItemType { get; set; }

    [Sort(11)]
    public int SubType { get; set; }

    [Sort(12)]
    public double Amount
    {
        get;
        set => field = CheatValue.Finite(nameof(Amount), value);
    } = 1;

    /// <summary>
    /// Looked up anew on each use, inside the actions passed to Attempt, so a failing lookup is
    /// logged like other failures.
    /// </summary>
    private IGameItemModel Item => items[GameItemType, SubType];
    private string NotSupported => $"{nameof(GameItemType)} {GameItemType} is not supported";

    [DisplayName("Give Amount"), Sort(20)]
    public void GiveAmount() =>
        Attempt(() => processor.Process(new RewardDto(RewardFeedbackType, [new RewardItem(GameItemType, SubType, Amount)])), NotSupported);

    [DisplayName("Deduct Amount"), Sort(21)]
    public void DeductAmount() =>
        Attempt(() => Item.DeductAmount(Amount), $"{nameof(GameItemType)} {GameItemType}: {SubType} is not supported. Wrong SubType?");

    /// <summary>
    /// Deducts exactly what is held: with 250 in stock it takes 250, whatever Amount says.
    /// </summary>
    [DisplayName("Remove Item"), Sort(22)]
    public void ClearAmount() => Attempt(() => Item.DeductAmount(Item.Amount.Value), NotSupported);

    [DisplayName("Log Inventory"), Sort(30)]
    public void LogInventory() => Attempt(() =>
    {
        var entries = items.OfTypes(Enum.GetValues<GameItemType>()).Select(item =>
            $"-----------------------\nID     \t{item.Id}\nAmount \t{item.Amount.Value}\n"
            + $"Type   \t{item.GameItemType}\nSubType\t{item.SubType}");
        logger.Log(LogLevel.Debug, string.Join('\n', entries));
    });

    /// <summary>
    /// Catches only what the action itself throws; the hint is built by the caller before the
    /// action starts.
    /// </summary>
    private static void Attempt(Action action, string? hint = null)
    {
        try
        {
            action();
        }
        catch (Exception exception)
        {
            EngineLog.Error(exception.Message);
            if (hint is not null)
            {
                EngineLog.Error(hint);
            }
        }
    }
}
