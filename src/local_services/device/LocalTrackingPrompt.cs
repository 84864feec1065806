namespace Duskwall.LocalServices.Device;

/// <summary>Answers at once, by default with the number for "authorised".</summary>
public sealed class LocalTrackingPrompt : ITrackingPrompt
{
    public int Status { get; set; } = 3;

    public void Show(Action<int> onAnswer) => onAnswer(Status);
}
