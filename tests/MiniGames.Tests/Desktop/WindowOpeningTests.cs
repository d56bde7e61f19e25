/*
 * Starts the real game as a separate process against a display that vanishes, and checks its exit
 * code and error text. OneConnectionDisplay listens on an X socket of its own, relays the first
 * connection to the real server and takes no second one. The game gets that display's name and
 * authority file through its environment. The test needs a running X server, since the first
 * connection must really be let in.
 */
using System.Buffers.Binary;
using System.Diagnostics;
using System.Net.Sockets;
using MiniGames.Desktop;

namespace MiniGames.Tests.Desktop;

public sealed class WindowOpeningTests
{
    // The display answers the check before the window and is gone when the window opens: the game must say so and
    // exit 1, where the windowing library alone goes on without OpenGL and dies of a segmentation fault.
    [WindowFact]
    public void A_display_that_goes_away_after_the_check_ends_the_game_in_one_line_with_code_1()
    {
        using var display = OneConnectionDisplay.Start();
        var data = Directory.CreateTempSubdirectory("minigames-window-");
        try
        {
            // The assembly that holds DesktopHost is run with "dotnet exec" in its own process,
            // since the test needs an exit code and must outlive a crash.
            var start = new ProcessStartInfo("dotnet")
            {
                RedirectStandardError = true,
                RedirectStandardOutput = true,
                Environment = { ["DISPLAY"] = display.Name, ["XAUTHORITY"] = display.AuthorityFile },
            };
            foreach (var arg in new[] { "exec", typeof(DesktopHost).Assembly.Location, "--data", data.FullName })
                start.ArgumentList.Add(arg);

            using var game = Process.Start(start)!;
            // Both pipes are drained while the game runs; a full pipe would block its writes and
            // it would never exit.
            var errors = game.StandardError.ReadToEndAsync();
            _ = game.StandardOutput.ReadToEndAsync();
            if (!game.WaitForExit(TimeSpan.FromMinutes(3)))
            {
                game.Kill(entireProcessTree: true);
                Assert.Fail("The game kept running on a display that had gone.");
            }

            Assert.True(game.ExitCode == 1, $"The game ended with {game.ExitCode}: {errors.Result}");
            // The whole error output is compared, so a stack trace or a second line fails the test
            // as well.
            Assert.Equal(["Mini Games needs a display with OpenGL 3.3 and could not find one."],
                errors.Result.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries));
            // Without this, a game whose first connection was already refused could end with the
            // same code and message, and the test would pass for the wrong reason.
            Assert.True(display.Served, "The display never let the check before the window in.");
        }
        finally
        {
            data.Delete(recursive: true);
        }
    }

    /// <summary>
    /// A display of its own number that passes its first connection on to the real X server and then closes, as a
    /// server does that is going away. Its authority file holds the real display's cookie under the new number.
    /// </summary>
    private sealed class OneConnectionDisplay : IDisposable
    {
        private const string SocketFolder = "/tmp/.X11-unix";

        private readonly Socket _listener;
        private readonly string _socketPath;
        private readonly CancellationTokenSource _stop = new();
        private readonly Task _serving;

        /// <summary>
        /// The socket is bound and listening before Serve begins, and Start returns only after
        /// that, so the game cannot come too early.
        /// </summary>
        private OneConnectionDisplay(int number, string real, string authority)
        {
            Name = $":{number}";
            AuthorityFile = authority;
            _socketPath = Path.Combine(SocketFolder, $"X{number}");
            _listener = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
            _listener.Bind(new UnixDomainSocketEndPoint(_socketPath));
            _listener.Listen();
            _serving = Serve(Path.Combine(SocketFolder, $"X{real}"));
        }

        public string Name { get; }

        public string AuthorityFile { get; }

        /// <summary>
        /// Stays false unless the real server accepted the relayed connection.
        /// </summary>
        public bool Served { get; private set; }

        public static OneConnectionDisplay Start()
        {
            // Takes the bare number out of the variable: ":99.0" gives "99".
            var real = Environment.GetEnvironmentVariable("DISPLAY")!.TrimStart(':').Split('.')[0];
            // Counts up from 700 to the first number that has neither a socket nor a lock file.
            var number = 700;
            while (File.Exists(Path.Combine(SocketFolder, $"X{number}")) || File.Exists($"/tmp/.X{number}-lock"))
                number++;
            var authority = Path.GetTempFileName();
            File.WriteAllBytes(authority, Renumbered(real, number.ToString()));
            return new OneConnectionDisplay(number, real, authority);
        }

        /// <summary>
        /// Cancelling ends an accept or a copy that still waits, and the wait for the relay is
        /// bounded. Deleting the socket again does no harm when Serve has already removed it.
        /// </summary>
        public void Dispose()
        {
            _stop.Cancel();
            _listener.Dispose();
            File.Delete(_socketPath);
            _serving.Wait(TimeSpan.FromSeconds(10));
            File.Delete(AuthorityFile);
        }

        /// <summary>
        /// Relays one connection and then ends. Cancellation and broken sockets are expected when
        /// either side goes away, so they are swallowed and Served keeps the value it had.
        /// </summary>
        private async Task Serve(string realPath)
        {
            try
            {
                using var client = await _listener.AcceptAsync(_stop.Token);
                // The listener and its socket file go as soon as the first client is in, so the
                // next connection finds no display.
                _listener.Close();
                File.Delete(_socketPath);
                using var server = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
                await server.ConnectAsync(new UnixDomainSocketEndPoint(realPath), _stop.Token);
                using var fromClient = new NetworkStream(client);
                using var fromServer = new NetworkStream(server);
                // Copying from the client has to start before the reply is read, because an X
                // server answers only after the client has sent its setup request.
                var up = fromClient.CopyToAsync(fromServer, _stop.Token);
                // The server's first byte answers the connection: 1 lets it in.
                var first = new byte[1];
                // Zero bytes mean that the server closed without an answer.
                if (await fromServer.ReadAsync(first, _stop.Token) == 0)
                    return;
                Served = first[0] == 1;
                // The byte read for the check is passed on by hand, as the copy below starts after
                // it.
                await fromClient.WriteAsync(first, _stop.Token);
                // When either direction ends, the method returns and the using declarations close
                // both sockets.
                await Task.WhenAny(up, fromServer.CopyToAsync(fromClient, _stop.Token));
            }
            catch (Exception exception) when (exception is OperationCanceledException or SocketException or IOException
                                                  or ObjectDisposedException)
            {
            }
        }

        /// <summary>The entries of the current authority file for the real display, under the new number.</summary>
        private static byte[] Renumbered(string real, string number)
        {
            // The variable names the authority file; where it is unset, the usual one in the home
            // folder is read.
            var path = Environment.GetEnvironmentVariable("XAUTHORITY") ??
                Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".Xauthority");
            // With no file the result is empty too, which suits a server that asks for no cookie.
            var input = File.Exists(path) ? File.ReadAllBytes(path) : [];
            using var output = new MemoryStream();
            // An entry is a two-byte family followed by four fields: address, display number,
            // protocol name and cookie. Each field has its length before it.
            for (var at = 0; at + 2 <= input.Length;)
            {
                var start = at;
                at += 2;
                var fields = new byte[4][];
                for (var f = 0; f < 4; f++)
                {
                    // Lengths are two bytes with the high one first: 00 02 and then "99" moves the
                    // position on by 4.
                    var length = BinaryPrimitives.ReadUInt16BigEndian(input.AsSpan(at));
                    fields[f] = input[(at + 2)..(at + 2 + length)];
                    at += 2 + length;
                }

                // Entries for other displays are read in full, so that the position stays right,
                // but are not written.
                if (System.Text.Encoding.ASCII.GetString(fields[1]) != real)
                    continue;
                // The family is copied as it was; only the number changes.
                output.Write(input.AsSpan(start, 2));
                fields[1] = System.Text.Encoding.ASCII.GetBytes(number);
                foreach (var field in fields)
                {
                    // The lengths are written anew, as the number may have grown: "99" becomes
                    // "700" and its length 00 03.
                    output.WriteByte((byte)(field.Length >> 8));
                    output.WriteByte((byte)field.Length);
                    output.Write(field);
                }
            }

            return output.ToArray();
        }
    }
}
