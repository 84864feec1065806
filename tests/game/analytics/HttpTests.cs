/*
 * Checks how Http turns calls into answers, with a LocalWeb or a silent handler in the place of
 * the network. Calls are sent at once, but their callbacks run only while the host plays frames,
 * so each test sends, advances the host and then looks at the collected answers.
 */
using Duskwall.LocalServices.Web;

namespace Duskwall.Tests.Analytics;

public sealed class HttpTests : IDisposable
{
    /// <summary>
    /// The word "secret" in the query is what the failure test looks for in error texts.
    /// </summary>
    private const string Url = LocalWeb.BaseUrl + "/echo/1?key=secret";

    private readonly HeadlessHost _host = new();
    private readonly LocalWeb _web = new();
    private readonly List<HttpAnswer> _answers = [];

    public HttpTests()
    {
        Application.Services.Add<HttpMessageHandler>(() => _web);
        // Echoes body and headers, so a test can see what really went over the wire.
        _web.Map(HttpMethod.Put, "/echo/*", call => new HttpAnswer(200, call.Text) { Headers = call.Headers });
    }

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Answer_comes_in_the_next_frame_with_headers_verbatim_unless_the_call_was_aborted()
    {
        var headers = new Dictionary<string, string> { ["Content-Type"] = "a/b;x=1", ["Authorization"] = "no scheme, as is" };
        var call = new HttpCall(HttpMethod.Put, Url) { Body = "día"u8.ToArray(), Headers = headers };
        Http.Send(call, _answers.Add);
        // Disposing what Send returns aborts the call, so of the two calls only the first may
        // answer.
        Http.Send(call, _answers.Add).Dispose();
        Assert.Empty(_answers);

        _host.Frames();
        var answer = Assert.Single(_answers);
        Assert.Equal("día", answer.Text);
        // Asks for "content-type" in lower case on purpose: header names in an answer ignore case.
        Assert.Equal(("a/b;x=1", "no scheme, as is"), (answer.Headers["content-type"], answer.Headers["Authorization"]));
    }

    [Theory]
    [InlineData(LocalWeb.BaseUrl + "/nowhere?key=secret", "", 404)]
    [InlineData("not a url?key=secret", "", 0)]
    [InlineData(Url, "x\r\nInjected: 1", 0)]
    public void Failures_are_answers_that_do_not_quote_the_query(string url, string header, int status)
    {
        Http.Send(new HttpCall(HttpMethod.Put, url) { Headers = new Dictionary<string, string> { ["X-Note"] = header } }, _answers.Add);
        _host.Frames();

        Assert.Equal(status, Assert.Single(_answers).Status);
        Assert.DoesNotContain("secret", Assert.IsType<string>(_answers[0].Error));
    }

    [Fact]
    public void Silent_service_times_out_on_the_games_clock()
    {
        Application.Services.Add<HttpMessageHandler>(() => new SilentHandler());
        Http.Send(new HttpCall(HttpMethod.Get, Url) { Timeout = TimeSpan.FromSeconds(2) }, _answers.Add);
        // Still short of the 2 second limit; the next run brings the total to 2.9.
        _host.Run(1.9);
        Assert.Empty(_answers);

        _host.Run(1);
        Assert.True(Assert.Single(_answers).IsTimeout);
    }

    private sealed class SilentHandler : HttpMessageHandler
    {
        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken) =>
            new TaskCompletionSource<HttpResponseMessage>().Task.WaitAsync(cancellationToken);
    }
}
