using Kettleway.Backend;

var urls = args is ["--urls", var given] ? given : "http://127.0.0.1:5080";
if (args is not ([] or ["--urls", _]) || !urls.Split(';').All(StandInBackend.IsLoopback))
{
    Console.Error.WriteLine("Usage: Kettleway.Backend [--urls http://127.0.0.1:PORT]   (loopback addresses only)");
    return 2;
}

// A menu looks for its icon half a second after it asks for it, which is too soon for a first drawing.
Creatives.Png(type: 1);
await using var backend = await StandInBackend.StartAsync(urls);
backend.State.EventArrived += logged => Console.WriteLine(logged);
Console.WriteLine($"The stand-in backend listens on {backend.Url}. Gift codes: {string.Join(", ", SampleData.Gifts.Keys)}.");
await backend.WaitForShutdownAsync();
return 0;
