/*
 * Exercises AreaAdMgr from the two sides that feed it: a city lookup over HTTP and a calendar of
 * special days. The lookup runs against a loopback listener that answers one connection on its own
 * thread, while the test steps the world's frames and then joins that thread before reading the
 * request it caught. The calendar test makes no such connection and sets the world's start date
 * instead.
 */
using System.Globalization;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Quillnox.Tests;

public sealed class AreaTests
{
    [Theory]
    [InlineData(200, """{"code":0,"data":{"city":"成都市","server_time":1700000000}}""", true, false)]
    [InlineData(200, """{"code":0,"data":{"city":"北京市"}}""", false, false)]
    [InlineData(200, """{"code":1}""", false, true)]
    [InlineData(200, "<html>", false, true)]
    [InlineData(200, "", false, true)]
    [InlineData(500, """{"code":0,"data":{"city":"成都市"}}""", false, true)]
    public void TheCityIsAskedForOnce(int status, string body, bool listed, bool fails)
    {
        // Port 0 lets the system pick a free port, which LocalEndpoint then reports for the host
        // address.
        using var server = new TcpListener(IPAddress.Loopback, 0);
        server.Start();
        string? request = null;
        var serving = new Thread(() => request = Answer(server, status, body)) { IsBackground = true };
        serving.Start();
        using var test = new TestWorld();
        var area = AreaAdMgr.Ins;
        area.CreateInstance();
        Assert.True(test.World.Background.IsIdle, "With no host there is no request.");

        area.Host = $"http://{server.LocalEndpoint}";
        area.RequestAdress();
        test.Frames(2);
        serving.Join();
        // The lookup has ended by now, with a city or with an error. Asking again must start no
        // background work, which the idle check shows.
        area.RequestAdress();

        Assert.True(test.World.Background.IsIdle);
        Assert.Equal(("GET /getIp HTTP/1.1", listed), (request, area.是禁区));
        // The status 500 case carries a body that would otherwise list the city, so the status
        // alone has to make the lookup fail.
        if (fails)
            test.ExpectError("Failed to get city address: ");
    }

    /// <summary>
    /// 4 February 2024 is a Sunday that counts as a working day and 12 February a Monday that does
    /// not, so the special days must overrule the weekday; 9 and 12 March are a plain Saturday and
    /// Tuesday.
    /// </summary>
    [Theory]
    [InlineData("2024-02-04 10:00", true, true)]
    [InlineData("2024-02-04 21:00", false, true)]
    [InlineData("2024-02-12 10:00", false, false)]
    [InlineData("2024-03-09 10:00", false, true)]
    [InlineData("2024-03-12 10:00", true, false)]
    [InlineData("2024-03-12 21:00", false, true)]
    public void WorkingTimeFollowsTheCalendar(string when, bool isWorkDay, bool isFree)
    {
        // Time stamps are read back in the machine's zone, so the clock is set to make up for it.
        var ahead = AreaAdMgr.GetDateTime(0) - DateTime.UnixEpoch - TimeSpan.FromHours(8);
        // On a machine at UTC, stamp 0 reads 00:00, so ahead is minus eight hours and the start
        // date moves eight hours later; at UTC+8 it is zero.
        using var test = new TestWorld(settings =>
            settings with
            {
                StartDate = DateTime.Parse(when, CultureInfo.InvariantCulture) - ahead,
            }
        );

        AreaAdMgr.Ins.RequestSpecialDay();

        Assert.Equal(38, AreaAdMgr.specialDayList!.specialDays.Count);
        Assert.Equal((isWorkDay, isFree), (AreaAdMgr.Ins.IsWorkDay, AreaAdMgr.InFreeTime));
    }

    private static string? Answer(TcpListener server, int status, string body)
    {
        using var client = server.AcceptTcpClient();
        using var reader = new StreamReader(client.GetStream());
        string? request = reader.ReadLine();
        // Skips the headers up to the blank line that ends them; a GET request has no body to read
        // after it.
        while (reader.ReadLine() is { Length: > 0 }) { }
        // The length is in bytes: the three characters of 成都市 take nine in UTF-8.
        string head = $"HTTP/1.1 {status} Test\r\nContent-Length: {Encoding.UTF8.GetByteCount(body)}\r\n\r\n";
        client.GetStream().Write(Encoding.UTF8.GetBytes(head + body));
        return request;
    }
}
