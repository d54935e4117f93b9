/*
 * Checks how the game asks a consent endpoint whether the player is in the EEA, and what it
 * stores, over a real loopback socket. The constructor listens and writes the address to the
 * settings before a test starts the game; Answer then plays the server for one request. An unclear
 * answer leaves the status at Waiting, and a failed lookup is asked again a minute later.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Blorvane.Tests.Ads;

public sealed class ConsentLookupTests : SceneTest
{
    const string Outside = """{ "is_request_in_eea_or_unknown": false }""";

    readonly TcpListener server = new(IPAddress.Loopback, 0);

    public ConsentLookupTests()
    {
        // Port 0 lets the system choose a free port, which LocalEndpoint can tell only once the
        // listener has started.
        server.Start();
        WriteJson("settings.json", new { consentEndpoint = $"http://{server.LocalEndpoint}/getconfig/pubvendors" });
    }

    public override void Dispose()
    {
        server.Dispose();
        base.Dispose();
    }

    /// <summary>
    /// The 503 row carries a readable body, so the status code counts as well; "{}" is valid JSON
    /// but lacks the flag.
    /// </summary>
    [Theory]
    [InlineData(200, """{ "is_request_in_eea_or_unknown": true, "more": [] }""", AdManager.EUStat.Yes)]
    [InlineData(200, Outside, AdManager.EUStat.No)]
    [InlineData(503, Outside, AdManager.EUStat.Waiting)]
    [InlineData(200, "<html>", AdManager.EUStat.Waiting)]
    [InlineData(200, "{}", AdManager.EUStat.Waiting)]
    public void OnlyAClearAnswerIsStored(int status, string body, AdManager.EUStat stored)
    {
        StartGame();

        string request = Answer(status, body);

        Assert.Equal("GET /getconfig/pubvendors?es=2&plat=android&v=1.0.5&pubs=pub-9023846615502749 HTTP/1.1", request);
        Assert.Equal(stored, AdManager.GetUserEUStatus());
        Assert.Equal(stored != AdManager.EUStat.Waiting, Events("AdGDPR").Single().Contains("error: , EventTotal"));
    }

    [Fact]
    public void AFailedLookupIsRepeatedAfterAMinuteAndAdvertisementsLoadMeanwhile()
    {
        StartGame();
        Answer(500, "");
        RunSeconds(59);
        Assert.True(AdManager.Instance.IsAdLoaded(AdType.Interstitial));

        RunSeconds(2);
        Answer(200, Outside);

        Assert.Equal(AdManager.EUStat.No, AdManager.GetUserEUStatus());
    }

    /// <summary>Serves one request, waits until the game has heard the reply, and answers the request's first line.</summary>
    string Answer(int status, string body)
    {
        var patience = TimeSpan.FromSeconds(30);
        // Counted before the reply goes out, so that the report of an earlier lookup is not taken
        // for this one.
        int reports = Events("AdGDPR").Count();
        Assert.True(server.Server.Poll(patience, SelectMode.SelectRead), "no request came");
        using var client = server.AcceptTcpClient();
        using var reader = new StreamReader(client.GetStream());
        string request = reader.ReadLine()!;
        // Reads on to the blank line that ends the headers, as closing a socket with unread data
        // can reset the connection and lose the reply.
        while (reader.ReadLine() is { Length: > 0 }) { }
        client.GetStream().Write(Encoding.UTF8.GetBytes($"HTTP/1.1 {status} Reply\r\nContent-Length: {body.Length}\r\n\r\n{body}"));

        // The reply takes real time, in which the game's clock stands still.
        Assert.True(SpinWait.SpinUntil(() => { Stage.RunFrame(0); return Events("AdGDPR").Count() > reports; }, patience));
        return request;
    }
}
