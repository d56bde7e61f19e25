using MiniGames.Desktop;
using MiniGames.Desktop.Preview;

var options = DesktopOptions.Parse(args, out var problem);
if (options is null)
{
    Console.Error.WriteLine(problem);
    return 2;
}

using var host = DesktopHost.Open(options, out problem);
if (host is null)
{
    Console.Error.WriteLine(problem);
    return 1;
}

using (new Run(seed: Environment.TickCount))
{
    PreviewScene.Build();
    host.Loop(Run.Current);
}

return 0;
