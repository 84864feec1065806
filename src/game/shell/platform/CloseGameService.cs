/*
 * Puts quitting the application behind an interface that can be injected.
 */
namespace Services.Platform;

public interface ICloseGameService
{
    void CloseGame();
}

public sealed class CloseGameService : ICloseGameService
{
    public void CloseGame() => Application.Quit();
}
