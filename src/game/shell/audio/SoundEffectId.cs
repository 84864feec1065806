/*
 * Ids by which sound effects are configured and requested. Each one except None needs exactly one
 * clip in the config.
 */
namespace Services.Audio;

public enum SoundEffectId
{
    None = 0,
    ButtonDefault = 1,
    ButtonUpgrade = 2,
    PanelOpen = 3,
    PanelClose = 4,
    Notification = 5,
    CashGainPop = 6,
    CashGainCollect = 7,
    CashGainSpecial = 8,
    NotificationLoss = 9,
    ChestOpen = 10,
    CardLevelUp = 11,
    ButtonDefaultDown = 100,
    ButtonDefaultUp = 101,
}
