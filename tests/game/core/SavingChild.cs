using Tarnvale.Content;
using Tarnvale.Desktop;

namespace Tarnvale.Tests.Game.Core;

/// <summary>This assembly run as a program, for <see cref="KilledSaveTests"/>: it earns a coin and saves, until it is killed.</summary>
internal static class SavingChild
{
    public static void EnterRuntime(string dataDirectory)
    {
        var tables = new Catalogue();
        tables.AddTextFiles(GameContent.ResourceFolder);
        _ = new Runtime(new HeadlessHost(SettingsLoader.LoadFor(dataDirectory)), tables);
    }

    /// <summary>Prints the money of each save once it is written.</summary>
    private static void Main(string[] args)
    {
        EnterRuntime(args[0]);
        IOHelper.CreateDirectory(GameDefines.SAVEDATA_DIRECTORY);
        var save = SaveData.GetDefaultSaveData();
        while (SaveManager.TrySave())
        {
            Console.WriteLine(save.Money.ToText());
            save.Money++;
        }
    }
}
