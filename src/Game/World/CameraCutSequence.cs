using System.Globalization;

namespace Corvane.Game.World;

/// <summary>A change of camera, at a time of the show's clock.</summary>
public readonly record struct CameraCut(int Index, float Seconds);

/// <summary>The stored script of camera cuts: "3_1.05" cuts to the third camera at one minute and five seconds.</summary>
public static class CameraCutSequence
{
    public const string Default = "2_0.09,3_0.13,4_0.20,1_1.45";

    public static string Stored
    {
        get => Settings.GetString(Keys.CameraCuts, Default);
        set => Settings.SetString(Keys.CameraCuts, value);
    }

    /// <summary>The cuts up to the first malformed entry.</summary>
    public static IEnumerable<CameraCut> Parse(string script)
    {
        foreach (string entry in script.Split(','))
        {
            if (entry.Split('_') is not [var camera, var time, ..]) break;
            if (time.Split('.') is not [var minutes, var seconds, ..]) break;

            yield return new CameraCut(getIntFromString(camera) - 1, getIntFromString(minutes) * 60f + getIntFromString(seconds));
        }
    }

    private static int getIntFromString(string num)
    {
        int number = 0;
        foreach (string piece in num.Split('-'))
            if (int.TryParse(piece, CultureInfo.InvariantCulture, out int parsed)) number = parsed;
        return number;
    }
}
