/*
 * Tests the debug overlays and the support mail link in a host set up as a debug build. The
 * overlays are added to the persistent scene, time is advanced by hand, and their text and
 * visibility are read back.
 */
using Frameworks.Utilities.FPSCounter;

namespace Duskwall.Tests.Foundation;

public sealed class DebugDisplayTests() : FoundationTest(isDebugBuild: true)
{
    [Fact]
    public void Latest_exception_display_flashes_the_start_of_every_error_and_no_warning()
    {
        var replaced = SceneManager.Persistent.Add(ExceptionDisplayView.Build());
        var display = SceneManager.Persistent.Add(ExceptionDisplayView.Build()).Get<ExceptionDisplayView>();
        Assert.True(replaced.IsDestroyed);

        // The 150 letters are cut to 100, and after 0.1 seconds the fade has already begun. The
        // second letter shows that a new error brings the display back after it has faded out.
        foreach (var letter in "ab")
        {
            EngineLog.Error(new string(letter, 150));
            Host.Run(0.1);
            Assert.Equal(new string(letter, 100), display.Text.Text);
            Assert.InRange(display.CanvasGroup.Alpha, 0.8f, 0.99f);

            Host.Run(2);
            EngineLog.Warning("unseen");
            Assert.Equal(0, display.CanvasGroup.Alpha);
        }
    }

    [Fact]
    public void Frame_counter_shows_the_rate_until_it_is_switched_off()
    {
        // 1000 / 62.5 milliseconds is 16 frames a second.
        Host.FrameTime = TimeSpan.FromMilliseconds(62.5);
        var counter = SceneManager.Persistent.Add(FpsCounter.Build()).Get<FpsCounter>();
        Host.Frames(4);
        Assert.Equal(("16", true), (counter.Label.Text, counter.Label.Enabled));

        FpsCounter.RenderFps = false;
        Host.Frames();
        Assert.False(counter.Label.Enabled);
    }

    [Fact]
    public void Support_mail_escapes_its_subject_and_body()
    {
        // Line endings are made uniform so that the expected %0A holds on every platform.
        EmailUtility.SendEmail("help@duskwall.example", "a b&c+", EmailUtility.GetEmailBody("", "7").ReplaceLineEndings("\n"));

        Assert.Equal(["mailto:help@duskwall.example?subject=a%20b%26c%2B&body=%0A%0AID%3A%207%0A%0A"], Host.OpenedUrls);
    }
}
