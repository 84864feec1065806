using Game.Features.BackButton;

namespace Game.Features.RewardedVideo;

/// <summary>Plays a card with a countdown where a phone would play an ad.</summary>
public sealed class StandInVideoScreen(IBackButtonService backButton) : IVideoScreen, IInitializable
{
    public void Initialize() => Application.Services.Add<IVideoScreen>(() => this);

    public void Play(Action<bool> closed)
    {
        // The back key must not close the offer behind the card.
        var backKeyOff = backButton.Suspend();
        var view = StandInVideoTemplate.Card.Instantiate();
        SceneManager.Persistent.Add(view.SceneObject);
        view.Ended.Take(1).Subscribe(watched =>
        {
            view.SceneObject.Destroy();
            MainThread.Post(backKeyOff.Dispose);
            closed(watched);
        });
    }
}
