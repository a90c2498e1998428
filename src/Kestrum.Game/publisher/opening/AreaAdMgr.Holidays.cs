namespace Kestrum;

public sealed partial class AreaAdMgr
{
    /// <summary>The public holidays of 2024, and the weekend days that are worked to make up for them.</summary>
    public const string holidayMsg = """
        {"code":0,"holiday":{
        "01-01":{"holiday":true,"name":"元旦","wage":3,"date":"2024-01-01"},
        "02-04":{"holiday":false,"name":"春节前补班","wage":1,"after":false,"target":"春节","date":"2024-02-04"},
        "02-10":{"holiday":true,"name":"初一","wage":3,"date":"2024-02-10"},
        "02-11":{"holiday":true,"name":"初二","wage":3,"date":"2024-02-11"},
        "02-12":{"holiday":true,"name":"初三","wage":3,"date":"2024-02-12"},
        "02-13":{"holiday":true,"name":"初四","wage":2,"date":"2024-02-13"},
        "02-14":{"holiday":true,"name":"初五","wage":2,"date":"2024-02-14"},
        "02-15":{"holiday":true,"name":"初六","wage":2,"date":"2024-02-15"},
        "02-16":{"holiday":true,"name":"初七","wage":2,"date":"2024-02-16"},
        "02-17":{"holiday":true,"name":"初八","wage":2,"date":"2024-02-17"},
        "02-18":{"holiday":false,"name":"春节后补班","wage":1,"after":true,"target":"春节","date":"2024-02-18"},
        "04-04":{"holiday":true,"name":"清明节","wage":3,"date":"2024-04-04"},
        "04-05":{"holiday":true,"name":"清明节","wage":2,"date":"2024-04-05"},
        "04-06":{"holiday":true,"name":"清明节","wage":2,"date":"2024-04-06"},
        "04-07":{"holiday":false,"name":"清明节后补班","wage":1,"after":true,"target":"清明节","date":"2024-04-07"},
        "04-28":{"holiday":false,"name":"劳动节前补班","wage":1,"after":false,"target":"劳动节","date":"2024-04-28"},
        "05-01":{"holiday":true,"name":"劳动节","wage":3,"date":"2024-05-01"},
        "05-02":{"holiday":true,"name":"劳动节","wage":2,"date":"2024-05-02"},
        "05-03":{"holiday":true,"name":"劳动节","wage":2,"date":"2024-05-03"},
        "05-04":{"holiday":true,"name":"劳动节","wage":2,"date":"2024-05-04"},
        "05-05":{"holiday":true,"name":"劳动节","wage":2,"date":"2024-05-05"},
        "05-11":{"holiday":false,"name":"劳动节后补班","wage":1,"after":true,"target":"劳动节","date":"2024-05-11"},
        "06-08":{"holiday":true,"name":"端午节","wage":2,"date":"2024-06-08"},
        "06-09":{"holiday":true,"name":"端午节","wage":2,"date":"2024-06-09"},
        "06-10":{"holiday":true,"name":"端午节","wage":3,"date":"2024-06-10"},
        "09-14":{"holiday":false,"name":"中秋节前补班","wage":1,"after":false,"target":"中秋节","date":"2024-09-14"},
        "09-15":{"holiday":true,"name":"中秋节","wage":2,"date":"2024-09-15"},
        "09-16":{"holiday":true,"name":"中秋节","wage":2,"date":"2024-09-16"},
        "09-17":{"holiday":true,"name":"中秋节","wage":3,"date":"2024-09-17"},
        "09-29":{"holiday":false,"name":"国庆节前补班","wage":1,"after":false,"target":"国庆节","date":"2024-09-29"},
        "10-01":{"holiday":true,"name":"国庆节","wage":3,"date":"2024-10-01"},
        "10-02":{"holiday":true,"name":"国庆节","wage":3,"date":"2024-10-02"},
        "10-03":{"holiday":true,"name":"国庆节","wage":3,"date":"2024-10-03"},
        "10-04":{"holiday":true,"name":"国庆节","wage":2,"date":"2024-10-04"},
        "10-05":{"holiday":true,"name":"国庆节","wage":2,"date":"2024-10-05"},
        "10-06":{"holiday":true,"name":"国庆节","wage":2,"date":"2024-10-06"},
        "10-07":{"holiday":true,"name":"国庆节","wage":2,"date":"2024-10-07"},
        "10-12":{"holiday":false,"name":"国庆节后补班","wage":1,"after":true,"target":"国庆节","date":"2024-10-12"}
        }}
        """;
}
