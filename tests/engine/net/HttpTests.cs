using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Tavorin.Engine.Tests;

public class HttpTests
{
    /// <summary>
    /// "Grüße" is 7 bytes in UTF-8 and fits the limit of 16; the second body is 23 bytes and does
    /// not.
    /// </summary>
    [Theory]
    [InlineData("200 OK", "Grüße", true)]
    [InlineData("200 OK", "more than sixteen bytes", false)]
    [InlineData("404 Not Found", "Sorry", false)]
    public void OnlyAGoodReplyWithinTheSizeLimitSucceeds(string status, string body, bool succeeds) => Scenario.Run(game =>
    {
        game.Start();
        // Port 0 lets the system pick a free port, which is known only after Start, so the address
        // is built later.
        using var server = new TcpListener(IPAddress.Loopback, 0);
        server.Start();
        var onMainThread = false;
        var request = Http.Get($"http://{server.LocalEndpoint}/", _ => onMainThread = MainThread.IsCurrent, maxBytes: 16);

        using (var client = server.AcceptTcpClient())
        {
            using var reader = new StreamReader(client.GetStream());
            // Reads the request up to the blank line that ends its headers, before the reply is
            // written.
            while (reader.ReadLine() is { Length: > 0 })
            {
            }

            // The reply states no length, so its end is marked by closing the connection as this
            // block is left.
            client.GetStream().Write(Encoding.UTF8.GetBytes($"HTTP/1.0 {status}\r\n\r\n{body}"));
        }

        SpinWait.SpinUntil(
            () =>
            {
                // The callback is delivered on this thread, so waiting without stepping would
                // never see the request finish.
                game.Step(0);
                return request.IsDone;
            },
            TimeSpan.FromSeconds(30));
        Assert.True(onMainThread);
        Assert.Equal((succeeds, succeeds ? body : ""), (request.Response!.IsSuccess, request.Response.Text));
    });

    [Fact]
    public void AStandInAnswersLaterAndALateAnswerIsIgnored() => Scenario.Run(game =>
    {
        game.Start();
        // The slow path answers after 3 s, past the 2 s timeout; the fast one answers without
        // delay.
        Http.Serve("local.test", (address, reply) => Scheduler.After(address.AbsolutePath == "/slow" ? 3 : 0, () => reply(new("answer"))));
        List<string> heard = [];

        Http.Get("https://local.test/slow", response => heard.Add(response.Error ?? response.Text), timeout: 2);
        Http.Get("https://local.test/fast", response => heard.Add(response.Error ?? response.Text), timeout: 2);
        game.Wait(5);

        // The slow request was made first but is heard second, at its timeout. Its answer at 3 s
        // falls inside the 5 s wait and must add nothing.
        Assert.Equal(["answer", "The request timed out."], heard);
    });

    [Theory]
    [InlineData("")]
    [InlineData("file:///etc/passwd")]
    [InlineData("bundled:missing.md")]
    [InlineData("https://example.com/while-offline")]
    public void WhatCannotBeFetchedFailsInTheNextFrame(string url) => Scenario.Run(game =>
    {
        game.Start().Host.Reachability = NetworkReachability.NotReachable;
        var request = Http.Get(url);
        // The failure is never delivered inside Get itself, so the caller always has the request
        // in hand first.
        Assert.False(request.IsDone);

        game.Step();
        Assert.False(request.Response!.IsSuccess);
    });
}
