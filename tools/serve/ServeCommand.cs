/*
 * Starts the loopback server, fills it with a video and a tile pack for each sample game, prints
 * the settings that point the game at it, and blocks until shutdown. Start turns a port that
 * cannot be bound into a LaunchException with advice.
 */
using System.CommandLine;

namespace Tarnvale.Tools;

/// <summary>The verb that runs the <see cref="LocalServer"/> with sample packs and prints what it receives.</summary>
public static class ServeCommand
{
    private const int DefaultPort = 3838;

    public static Command Create()
    {
        // The ushort type keeps the port within 0 to 65535.
        var port = new Option<ushort>("--port") { Description = "0 takes any free port.", DefaultValueFactory = _ => DefaultPort };
        var command = new Command("serve", "Runs the event server and the cross-promotion server on loopback, with sample packs.") { port };
        command.SetAction(line => Run(line.GetValue(port)));
        return command;
    }

    private static int Run(int port)
    {
        using var server = Start(port);
        foreach (var game in SampleGame.All)
        {
            server.Promote(game.Id, game.Title, SamplePacks.Video(game), SamplePacks.Tiles(game));
        }

        // Subscribed once the packs are ready, so requests that arrive while they are being made
        // are not printed.
        server.Received += Console.WriteLine;
        // The addresses come from the server and not from the option, as with port 0 the real port
        // is known only after the start.
        Console.WriteLine($"""
            Serving until Ctrl-C. Point the game at it with:
              TARNVALE_EventServer={server.EventAddress} TARNVALE_CrossPromoHost={server.Host} \
              TARNVALE_StoreAddress={server.StoreAddress} TARNVALE_DeveloperTools=true ./play
            """);
        server.WaitForShutdown();
        return 0;
    }

    private static LocalServer Start(int port)
    {
        try
        {
            // The constructor already starts listening, so a port in use fails here.
            return new LocalServer(port);
        }
        catch (Exception exception) when (exception is IOException or System.Net.Sockets.SocketException)
        {
            throw new LaunchException($"Port {port} cannot be used; choose another with --port. ({exception.Message})", exception);
        }
    }
}
