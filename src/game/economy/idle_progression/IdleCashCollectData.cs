/*
 * Carries one idle result to the pop-up as an immutable value.
 */
namespace Game.Features.IdleProgression;

/// <summary>What the welcome-back pop-up shows.</summary>
public readonly record struct IdleCashCollectData(double IdleCash, (long From, long To) IdleWaveProgress, long IdleTime)
{
    /// <summary>
    /// Replaces the record's generated text and leaves out the wave range.
    /// </summary>
    public override string ToString() => $"IdleCashCollectData{{IdleCash={IdleCash},IdleTime={IdleTime}}}";
}
