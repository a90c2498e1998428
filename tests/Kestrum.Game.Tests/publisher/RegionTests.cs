using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Kestrum.Tests;

public sealed class RegionTests : EngineTest
{
    [Theory]
    [InlineData("""{"code":0,"data":{"city":"深圳市"}}""", 0, true)]
    [InlineData("""{"code":0,"data":{"city":"深圳"}}""", 0, false)]
    [InlineData("""{"code":0,"data":{"city":"深圳市"}}""", 200_000, false)]
    [InlineData("<html>", 0, false)]
    [InlineData(null, 0, false)]
    public async Task OnlyAWellFormedReplyRestrictsTheArea(string? body, int padding, bool restricted)
    {
        using var server = new TcpListener(IPAddress.Loopback, 0);
        server.Start();
        PublisherSettings.Current = new PublisherSettings { regionHost = $"{server.LocalEndpoint}" };
        AreaAdMgr.Ins.RequestAdress();

        // Frames go on while the server says nothing, and one that never answers is given up.
        using TcpClient client = await server.AcceptTcpClientAsync();
        Frames(10);
        Assert.Equal("GET /getIp HTTP/1.1", await new StreamReader(client.GetStream()).ReadLineAsync());
        if (body is not null)
        {
            byte[] content = Encoding.UTF8.GetBytes(body + new string(' ', padding));
            _ = client.Client.SendAsync((byte[])[.. Encoding.ASCII.GetBytes($"HTTP/1.1 200 OK\r\nContent-Length: {content.Length}\r\n\r\n"), .. content]);
        }
        var longestFrame = TimeSpan.Zero;
        for (int tries = 0; Messages.Count == 0 && tries < 2000; tries++)
        {
            await Task.Delay(10);
            long start = Stopwatch.GetTimestamp();
            Frames(1);
            if (Stopwatch.GetElapsedTime(start) is var took && took > longestFrame) longestFrame = took;
        }
        Assert.Contains(body is null ? "no reply in time" : restricted ? "深圳市" : "", Assert.Single(Messages));
        Assert.Equal(restricted, AreaAdMgr.Ins.是禁区);
        Assert.True(longestFrame < TimeSpan.FromSeconds(0.5), $"a frame took {longestFrame}");
    }

    [Theory]
    [InlineData("2024-02-04 10:00", true)]
    [InlineData("2024-02-04 21:00", false)]
    [InlineData("2024-10-03 10:00", false)]
    [InlineData("2024-03-05 06:59", false)]
    [InlineData("2024-03-05 07:00", true)]
    [InlineData("2026-12-26 12:00", false)]
    public void HolidaysAndMakeUpDaysOverruleTheWeek(DateTime moment, bool works)
    {
        AreaAdMgr.Ins.RequestSpecialDay();
        Assert.Equal(38, AreaAdMgr.specialDayList.specialDays.Count);
        Assert.Equal(works, AreaAdMgr.IsWorkingTime(moment));
    }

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

    [Fact]
    public void TheLookupIsOverHttpsExceptToThisMachine()
    {
        Assert.Equal("https://host.example/getIp", $"{new PublisherSettings { regionHost = "host.example" }.RegionLookup}");
        Assert.Equal("http://127.0.0.1:8080/getIp", $"{new PublisherSettings { regionHost = "127.0.0.1:8080" }.RegionLookup}");
        Assert.Null(new PublisherSettings { regionHost = "127.0.0.1:8080" }.Fault());
    }
}
