namespace Kestrum;

/// <summary>What the player is told when a save did not reach the disk, in a word why; the log holds the detail.</summary>
public static class SaveTexts
{
    public static string NotSaved(WriteFailure failure) => failure switch
    {
        WriteFailure.NoRoom => Texts.Pair("セーブできませんでした：ディスクに空きがありません", "未保存：磁盘已满\nNOT SAVED: THE DISK IS FULL"),
        WriteFailure.NotAllowed => Texts.Pair("セーブできませんでした：書き込みが許可されていません", "未保存：不允许写入\nNOT SAVED: WRITING IS NOT ALLOWED"),
        WriteFailure.InUse => InUse,
        _ => Texts.Pair("セーブできませんでした：書き込みに失敗しました", "未保存：写入失败\nNOT SAVED: THE DISK REFUSED"),
    };

    /// <summary>Another game owns the data folder, so this one keeps nothing.</summary>
    public static string InUse =>
        Texts.Pair("セーブできません：ほかのゲームがデータフォルダを使っています", "不会保存：另一个游戏正在使用数据文件夹\nNOT SAVED: ANOTHER GAME USES THE DATA FOLDER");
}
