/*
 * Adds the serve command, which starts a LocalBackend, prints its address and waits until the
 * token is cancelled. It exits with 0 after an interruption and with 1 when the backend throws a
 * BackendException.
 */
using System.CommandLine;
using Qeth.Backend;

namespace Qeth.Dev;

sealed class ServeCommand : IDevCommand
{
    public Command Create()
    {
        var data = new Option<string>("--data") { Description = "The folder of the database.", Required = true };
        var port = new Option<ushort>("--port") { Description = "The port; any free one when left out." };
        var command = new Command("serve", "Run the backend alone, on 127.0.0.1, until it is interrupted.")
        {
            data,
            port,
        };
        command.SetAction(
            (result, interrupted) =>
                Serve(new(result.GetRequiredValue(data)) { Port = result.GetValue(port) }, interrupted)
        );
        return command;
    }

    static async Task<int> Serve(BackendOptions options, CancellationToken interrupted)
    {
        try
        {
            using var backend = LocalBackend.Start(options);
            Console.WriteLine($"Listening on {backend.Address}");
            // Cancellation is the normal way out. SuppressThrowing ends the wait without an
            // exception, so the method goes on to return 0 and the backend is disposed.
            await Task.Delay(Timeout.Infinite, interrupted).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
            return 0;
        }
        catch (BackendException error)
        {
            Console.Error.WriteLine(error.Message);
            return 1;
        }
    }
}
