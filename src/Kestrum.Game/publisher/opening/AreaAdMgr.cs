namespace Kestrum;

/// <summary>The kinds of advert restriction that the facts of <see cref="AreaAdMgr"/> serve.</summary>
[Flags]
public enum BlackADType { TimeStemp = 1, freeTime = 2, Area = 4, WorkDay = 8 }

/// <summary>Gathers the facts for regional advert rules: where the player is, and what kind of day and hour it is.</summary>
public sealed partial class AreaAdMgr : Component
{
    private static readonly string[] RestrictedCities = ["深圳市", "成都市", "南京市"];

    /// <summary>The player's city is a restricted one.</summary>
    public bool 是禁区;

    /// <summary>The lookup has been started.</summary>
    public bool 禁区判断;

    public static AreaAdMgr Ins => MyHelper.Create<AreaAdMgr>();

    /// <summary>The calendar is read at once; the city waits until the player has agreed to the privacy note.</summary>
    public void CreateInstance()
    {
        RequestAdress();
        RequestSpecialDay();
    }

    /// <summary>Asks the configured host for the city, once, and never before the privacy note is agreed in this run.</summary>
    public void RequestAdress()
    {
        if (!PolicyStart.IsAgreed) return;
        if (!禁区判断 && PublisherSettings.Current.RegionLookup is { } address) StartRoutine(LookUpCity(address));
        禁区判断 = true;
    }

    private Routine LookUpCity(Uri address)
    {
        var request = new WebGet(address.AbsoluteUri);
        while (!request.IsDone) yield return Wait.NextFrame;
        if (Json.TryRead(request.Text ?? "", out AddressResponseBody? reply) && reply.data?.city is { } city)
        {
            Log.Info(city);
            是禁区 = RestrictedCities.Contains(city);
        }
        else Log.Warning("Failed to get city address: " + (request.Failure ?? "the reply names no city"));
    }
}

public sealed class AddressResponseBody
{
    public int code;
    public AddressData? data;
}

public sealed class AddressData
{
    public string? country, province, city, ip;
    public int server_time;
}
