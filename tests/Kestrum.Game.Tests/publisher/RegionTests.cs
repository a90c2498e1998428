/*
 * Checks the lookup of the player's city, the calendar of working hours and the reading of the
 * publisher's settings. The lookup tests run real sockets on this machine: the game sends its
 * request from its frames, so the tests alternate short real waits with Frames until a message
 * shows that the lookup has ended. The result is then read from AreaAdMgr.Ins. The other tests
 * need no network and call the classes directly.
 */
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Kestrum.Tests;

public sealed class RegionTests : EngineTest
{
    /// <summary>
    /// The city must match with its ending, so the shorter name restricts nothing. A valid reply
    /// followed by 200,000 spaces is refused for its size, and a null body stands for a server that
    /// accepts and stays silent.
    /// </summary>
    [Theory]
    [InlineData("""{"code":0,"data":{"city":"深圳市"}}""", 0, true)]
    [InlineData("""{"code":0,"data":{"city":"深圳"}}""", 0, false)]
    [InlineData("""{"code":0,"data":{"city":"深圳市"}}""", 200_000, false)]
    [InlineData("<html>", 0, false)]
    [InlineData(null, 0, false)]
    public async Task OnlyAWellFormedReplyRestrictsTheArea(string? body, int padding, bool restricted)
    {
        // Port 0 lets the system choose a free port, which LocalEndpoint names once the listener
        // has started.
        using var server = new TcpListener(IPAddress.Loopback, 0);
        server.Start();
        PublisherSettings.Current = new PublisherSettings { regionHost = $"{server.LocalEndpoint}" };
        // The lookup waits for this consent, so it has to be given before the request.
        PolicyStart.IsAgreed = true;
        AreaAdMgr.Ins.RequestAdress();

        // Frames go on while the server says nothing, and one that never answers is given up.
        using TcpClient client = await server.AcceptTcpClientAsync();
        Frames(10);
        Assert.Equal("GET /getIp HTTP/1.1", await new StreamReader(client.GetStream()).ReadLineAsync());
        if (body is not null)
        {
            byte[] content = Encoding.UTF8.GetBytes(body + new string(' ', padding));
            // The send is not awaited: a client that stops reading a long reply would otherwise
            // hold up the test.
            _ = client.Client.SendAsync((byte[])[.. Encoding.ASCII.GetBytes($"HTTP/1.1 200 OK\r\nContent-Length: {content.Length}\r\n\r\n"), .. content]);
        }
        var longestFrame = TimeSpan.Zero;
        // The network needs real time, which Frames alone does not give. The loop ends at the
        // first message, or after 2000 waits of 10 ms, at least 20 seconds.
        for (int tries = 0; Messages.Count == 0 && tries < 2000; tries++)
        {
            await Task.Delay(10);
            long start = Stopwatch.GetTimestamp();
            Frames(1);
            if (Stopwatch.GetElapsedTime(start) is var took && took > longestFrame) longestFrame = took;
        }
        // Where neither a timeout nor a restriction is expected, the empty text matches anything,
        // so the check is then just that exactly one message came.
        Assert.Contains(body is null ? "no reply in time" : restricted ? "深圳市" : "", Assert.Single(Messages));
        Assert.Equal(restricted, AreaAdMgr.Ins.是禁区);
        // Each frame is timed alone, so a lookup that blocked the game while waiting would show up
        // here.
        Assert.True(longestFrame < TimeSpan.FromSeconds(0.5), $"a frame took {longestFrame}");
    }

    /// <summary>
    /// Through the splash and the note as a player goes: no host hears anything until the note is agreed, then the configured
    /// one is asked once, and its redirect to another host is not followed.
    /// </summary>
    [Fact]
    public async Task NoHostIsAskedBeforeTheNoteIsAgreedAndARedirectIsNotFollowed()
    {
        using var elsewhere = new LoopbackHost(redirectTo: null);
        using var asked = new LoopbackHost(redirectTo: elsewhere.Address);
        string folder = Directory.CreateTempSubdirectory().FullName;
        // The address is known only now that the host listens, so the settings file is written
        // here, before the runtime starts with this folder.
        File.WriteAllText(Path.Combine(folder, PublisherSettings.FileName), $$"""{"regionHost": "{{asked.Address}}"}""");
        Runtime.Start(new RuntimeOptions { DataFolder = folder });
        GameContent.Register();
        Scene.LoadNow(SceneNames.Splash);

        RunUntil(() => Scene.Name == SceneNames.Policy, 8);
        Assert.Contains(asked.Address.Split(':')[0], Scene.Require("/Canvas/" + CanvasPaths.LabelName).Get<Label>()!.Text);
        // Real time and game time both pass, so a request sent too early by either would have
        // reached the host by the next check.
        await Task.Delay(500);
        Run(1);
        Assert.Null(asked.FirstAsked);
        // The time is taken before the key goes down, so that any request caused by agreeing has a
        // later reading.
        long agreed = Stopwatch.GetTimestamp();
        InputFeed.Key(Keys.PadA, down: true);
        Frames(1);
        InputFeed.Key(Keys.PadA, down: false);

        for (int tries = 0; !Messages.Any(IsLookupFailure) && tries < 500; tries++)
        {
            await Task.Delay(10);
            Frames(1);
        }
        // A comparison with null is false, so this fails too if the host was never asked.
        Assert.True(asked.FirstAsked > agreed, "asked before the note was agreed");
        Assert.Equal(["GET /getIp HTTP/1.1"], asked.Requests);
        Assert.Null(elsewhere.FirstAsked);
        Assert.Contains("302", Messages.Single(IsLookupFailure));
        Assert.False(AreaAdMgr.Ins.是禁区);
        // A runtime without the folder replaces the running one before the folder is deleted.
        Runtime.Start(new RuntimeOptions());
        Directory.Delete(folder, recursive: true);

        static bool IsLookupFailure(string message) => message.StartsWith("Failed to get city address");
    }

    /// <summary>A host on this machine that notes when it is first asked, and answers with a redirect or with nothing.</summary>
    private sealed class LoopbackHost : IDisposable
    {
        private readonly TcpListener listener = new(IPAddress.Loopback, 0);
        private readonly string? redirectTo;

        /// <summary>
        /// Serve runs on the caller's thread up to its first wait, so the target must be stored and
        /// the listener started before it is called.
        /// </summary>
        public LoopbackHost(string? redirectTo)
        {
            this.redirectTo = redirectTo;
            listener.Start();
            _ = Serve();
        }

        /// <summary>
        /// Holds the real port only after the listener has started, which the constructor sees to.
        /// </summary>
        public string Address => $"{listener.LocalEndpoint}";

        /// <summary>The moment of the first connection, as a stopwatch reading.</summary>
        public long? FirstAsked { get; private set; }

        public List<string> Requests { get; } = [];

        private async Task Serve()
        {
            try
            {
                // Connections are served one after another until Dispose stops the listener. The
                // pending accept then throws, and the catch below ends the loop quietly.
                while (true)
                {
                    using TcpClient client = await listener.AcceptTcpClientAsync();
                    // Later connections leave the first reading alone.
                    FirstAsked ??= Stopwatch.GetTimestamp();
                    NetworkStream stream = client.GetStream();
                    Requests.Add(await new StreamReader(stream).ReadLineAsync() ?? "");
                    string reply = redirectTo is null
                        ? "HTTP/1.1 404 Not Found\r\nContent-Length: 0\r\nConnection: close\r\n\r\n"
                        : $"HTTP/1.1 302 Found\r\nLocation: http://{redirectTo}/getIp\r\nContent-Length: 0\r\nConnection: close\r\n\r\n";
                    await stream.WriteAsync(Encoding.ASCII.GetBytes(reply));
                }
            }
            catch (Exception exception) when (exception is ObjectDisposedException or SocketException or IOException)
            {
                // Stopped.
            }
        }

        public void Dispose() => listener.Stop();
    }

    /// <summary>
    /// The first day is a Sunday worked to make up for a holiday, yet its evening is free. The
    /// third row is a Thursday that is a holiday, the last an ordinary Saturday. On a plain Tuesday
    /// work begins at 07:00 exactly.
    /// </summary>
    [Theory]
    [InlineData("2024-02-04 10:00", true)]
    [InlineData("2024-02-04 21:00", false)]
    [InlineData("2024-10-03 10:00", false)]
    [InlineData("2024-03-05 06:59", false)]
    [InlineData("2024-03-05 07:00", true)]
    [InlineData("2026-12-26 12:00", false)]
    public void HolidaysAndMakeUpDaysOverruleTheWeek(DateTime moment, bool works)
    {
        // The list of special days has to be loaded before IsWorkingTime can overrule the weekday.
        AreaAdMgr.Ins.RequestSpecialDay();
        Assert.Equal(38, AreaAdMgr.specialDayList.specialDays.Count);
        Assert.Equal(works, AreaAdMgr.IsWorkingTime(moment));
    }

    /// <summary>
    /// A missing file is a normal case and stays silent. Each malformed one gives a single message
    /// with the expected words, and in no case is there an address to look up.
    /// </summary>
    [Theory]
    [InlineData(null, null)]
    [InlineData("""{"regionHost": """, "is not a JSON object of texts")]
    [InlineData("""{"regionHost": 5}""", "is not a JSON object of texts")]
    [InlineData("""{"regionHost": "host.example/other?"}""", "is not a host name")]
    [InlineData("""{"mailName": "help"}""", "needed together")]
    [InlineData("""{"aesKey": "short", "aesIV": "ABCDEFGHIJKLMNOP"}""", "16 letters and digits")]
    public void SettingsThatAreAbsentOrMalformedSendNothingAndSaySo(string? file, string? told)
    {
        string folder = Directory.CreateTempSubdirectory().FullName;
        if (file is not null) File.WriteAllText(Path.Combine(folder, PublisherSettings.FileName), file);
        Assert.Null(PublisherSettings.Read(folder).RegionLookup);
        if (told is null) Assert.Empty(Messages);
        else Assert.Contains(told, Assert.Single(Messages));
        Directory.Delete(folder, recursive: true);
    }

    /// <summary>
    /// The scheme depends on the host: a loopback address gets plain HTTP and may carry a port,
    /// which Fault accepts, and another host gets HTTPS.
    /// </summary>
    [Fact]
    public void TheLookupIsOverHttpsExceptToThisMachine()
    {
        Assert.Equal("https://host.example/getIp", $"{new PublisherSettings { regionHost = "host.example" }.RegionLookup}");
        Assert.Equal("http://127.0.0.1:8080/getIp", $"{new PublisherSettings { regionHost = "127.0.0.1:8080" }.RegionLookup}");
        Assert.Null(new PublisherSettings { regionHost = "127.0.0.1:8080" }.Fault());
    }
}
