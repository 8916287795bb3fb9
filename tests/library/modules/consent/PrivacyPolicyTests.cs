/*
 * Checks how the privacy policy module becomes ready, which texts it ends up with, and how its
 * popup fits the screen. Each test runs inside Scenario.Run, starts a cut-down game through Start,
 * changes the addresses in PrivacyPolicy.Config if it needs to, and only then calls Initialize.
 * The server test mixes two clocks: a loopback socket answers in real time, while the delay before
 * the answer is made of game time.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using KorvanelGames.PrivacyPolicyPopup;
using KorvanelGames.Tolvik;
using Tavorin.Game;

namespace Tavorin.Library.Tests.Consent;

public class PrivacyPolicyTests
{
    [Fact]
    public void TheShippedAddressesAreAnsweredWithoutAnError() => Scenario.Run(game =>
    {
        Start(game);
        PrivacyPolicy.Instance.Initialize();

        game.WaitUntil(() => PrivacyPolicy.Instance.Ready, limit: 0.5);
        Assert.Empty(game.Errors);
    });

    /// <summary>
    /// A 500 answer still ends as Initialized, but it logs an error and leaves the built-in terms.
    /// After three game seconds the start has failed, whether a good answer then comes or none
    /// does.
    /// </summary>
    [Theory]
    [InlineData("200 OK", 0, true, null)]
    [InlineData("500 Internal Server Error", 0, true, "Terms and conditions couldn't be fetched")]
    [InlineData("200 OK", 3, false, null)]
    [InlineData(null, 3, false, null)]
    public void ARealServerReplacesATextOnlyByAGoodAnswerInTime(string? status, double delay, bool succeeds, string? error) => Scenario.Run(game =>
    {
        Start(game);
        // Port 0 lets the system pick a free port, which LocalEndpoint then puts into the address.
        using var server = new TcpListener(IPAddress.Loopback, 0);
        server.Start();
        var builtIn = PrivacyPolicy.TermsAndConditionsText;
        Http.Serve("quick.test", (_, reply) => reply(new("New policy")));
        PrivacyPolicy.Config.PrivacyPolicyUrl = "https://quick.test/";
        PrivacyPolicy.Config.TermsAndConditionsUrl = $"http://{server.LocalEndpoint}/";
        InitializationResult? result = null;
        PrivacyPolicy.Instance.WhenReady(reported => result = reported);

        PrivacyPolicy.Instance.Initialize();
        using var client = server.AcceptTcpClient();
        game.Wait(delay);
        if (status is not null)
        {
            Answer(client, status, "New terms");
        }

        // Zero-length steps let the game take in the socket's answer without using up game time;
        // the 30 seconds are real time.
        SpinWait.SpinUntil(
            () =>
            {
                game.Step(0);
                return result is not null;
            },
            TimeSpan.FromSeconds(30));

        Assert.Equal(succeeds ? InitializationResult.Initialized : InitializationResult.FailedToInitialize, result);
        Assert.Equal("New policy", PrivacyPolicy.PrivacyPolicyText);
        Assert.Equal(succeeds && error is null ? "New terms" : builtIn, PrivacyPolicy.TermsAndConditionsText);
        // With no expected error the search text is empty, which every line contains, so a count
        // of 0 rules out any logged error.
        Assert.Equal(error is null ? 0 : 1, game.Errors.Count(line => line.Contains(error ?? "")));
    });

    [Fact]
    public void ABlankLinkKeepsTheBuiltInText() => Scenario.Run(game =>
    {
        Start(game);
        PrivacyPolicy.Config.PrivacyPolicyUrl = " ";
        PrivacyPolicy.Instance.Initialize();

        game.WaitUntil(() => PrivacyPolicy.Instance.Ready);
        Assert.Equal(1, game.Logged("Privacy Policy URL is invalid"));
        Assert.Contains("What the game keeps", PrivacyPolicy.PrivacyPolicyText);
    });

    [Theory]
    [InlineData(540, 960, false)]
    [InlineData(960, 960, false)]
    [InlineData(960, 540, true)]
    public void ThePopupSuitsTheScreenAndClosesByItsButton(int width, int height, bool wide) => Scenario.Run(game =>
    {
        game.Host.Display = new(width, height);
        Start(game);
        PrivacyPolicy.ShowTermsAndConditions();
        game.Wait(0.5);

        Assert.Equal("Terms & Conditions", game.TextOf("Title"));
        Assert.Contains("made by Korvanel Games", game.TextOf("Document"));
        // A square screen counts as narrow: 960 by 960 keeps the card within the reference width.
        Assert.Equal(wide, ((UiRect)game.Find("Card")).Width > Screen.ReferenceSize.X);

        game.Tap("Close");
        game.WaitUntil(() => !game.Sees("PrivacyPopup"), limit: 1);
    });

    private static void Start(TestGame game) => game.Start(TavorinGame.Definition with { RunsHooksOf = _ => false, Scenes = [] });

    private static void Answer(TcpClient client, string status, string body)
    {
        using var request = new StreamReader(client.GetStream());
        while (request.ReadLine() is { Length: > 0 })
        {
        }

        // No Content-Length is sent, so the body ends when the connection closes. Disposing the
        // reader on return closes it, so this write has to come first.
        client.GetStream().Write(Encoding.UTF8.GetBytes($"HTTP/1.0 {status}\r\n\r\n{body}"));
    }
}
