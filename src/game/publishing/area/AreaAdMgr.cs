using Newtonsoft.Json;

/// <summary>What an advertisement policy may ask: is the player in a listed city, and is it working time in China?</summary>
public sealed partial class AreaAdMgr : Component
{
    private static readonly string[] ListedCities = ["深圳市", "成都市", "南京市"];

    public static AreaAdMgr Ins => MyHelper.Create<AreaAdMgr>();

    /// <summary>
    /// The look-up service's host, reached by HTTPS unless it is given with a scheme. While it is empty no request is made.
    /// </summary>
    public string Host { get; set; } = "";

    /// <summary>The player is in one of the listed cities.</summary>
    public bool 是禁区 { get; private set; }

    /// <summary>The city has been asked for.</summary>
    public bool 禁区判断 { get; private set; }

    public void CreateInstance()
    {
        RequestAdress();
        RequestSpecialDay();
    }

    public async void RequestAdress()
    {
        if (禁区判断 || Host.IsEmpty())
            return;
        禁区判断 = true;
        var log = Log;
        string address = $"{(Host.Contains("://") ? "" : "https://")}{Host.TrimEnd('/')}/getIp";
        var answer = Uri.TryCreate(address, UriKind.Absolute, out var uri)
            ? await World.Web.Get(uri)
            : new("", $"\"{Host}\" is not a host.");

        if (answer.Error is null && CityIn(answer.Body) is { } city)
        {
            log.Info(city);
            是禁区 = ListedCities.Contains(city);
        }
        else
            log.Error("Failed to get city address: " + (answer.Error ?? "The answer names no city."));
    }

    /// <summary>The publishing layer's own log, which is silent.</summary>
    public static void ELog(string text, object? context) { }

    private static string? CityIn(string body)
    {
        try
        {
            return JsonConvert.DeserializeObject<AddressResponseBody>(body)?.data?.city;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    public sealed record AddressResponseBody(int code, AddressData? data);

    public sealed record AddressData(string? country, string? province, string? city, string? ip, long server_time);
}
