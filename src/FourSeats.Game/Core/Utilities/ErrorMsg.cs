namespace FourSeats.Game.Core;

/// <summary>The texts of the error popups, which must show even when no table has loaded.</summary>
public static class ErrorMsg
{
    public static string GetErrorMsgFromLocal(string key) =>
        BuiltInTable.Load("Data/ErrorMsg").InDeviceLanguage(key);
}
