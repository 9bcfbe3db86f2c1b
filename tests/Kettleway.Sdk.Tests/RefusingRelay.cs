using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;

namespace Kettleway.Sdk.Tests;

/// <summary>
/// Passes loopback connections on to a server, and can stop listening for a while, so that every connection is refused as
/// it is when the server is down.
/// </summary>
public sealed class RefusingRelay : IDisposable
{
    private readonly int _serverPort;
    private readonly ConcurrentDictionary<TcpClient, byte> _open = new();
    private TcpListener _listener;

    public RefusingRelay(string serverUrl)
    {
        _serverPort = new Uri(serverUrl).Port;
        _listener = Listen(0);
        Port = ((IPEndPoint)_listener.LocalEndpoint).Port;
    }

    public int Port { get; }

    public string Url => $"http://127.0.0.1:{Port}";

    public bool IsRefusing { get; private set; }

    public void Refuse()
    {
        IsRefusing = true;
        _listener.Stop();
        foreach (var client in _open.Keys)
            client.Dispose();
    }

    public void Accept()
    {
        if (IsRefusing)
            _listener = Listen(Port);
        IsRefusing = false;
    }

    public void Dispose() => Refuse();

    private TcpListener Listen(int port)
    {
        var listener = new TcpListener(IPAddress.Loopback, port);
        listener.Server.SetSocketOption(SocketOptionLevel.Socket, SocketOptionName.ReuseAddress, true);
        listener.Start();
        _ = AcceptAll(listener);
        return listener;
    }

    private async Task AcceptAll(TcpListener listener)
    {
        try
        {
            while (true)
                _ = Relay(await listener.AcceptTcpClientAsync());
        }
        catch (Exception e) when (e is SocketException or ObjectDisposedException)
        {
            // Stopped.
        }
    }

    private async Task Relay(TcpClient client)
    {
        using var server = new TcpClient();
        _open[client] = 0;
        _open[server] = 0;
        try
        {
            await server.ConnectAsync(IPAddress.Loopback, _serverPort);
            var (near, far) = (client.GetStream(), server.GetStream());
            await Task.WhenAny(near.CopyToAsync(far), far.CopyToAsync(near));
        }
        catch (Exception e) when (e is IOException or SocketException or ObjectDisposedException)
        {
            // Either side hung up, or the relay stopped.
        }
        finally
        {
            _open.TryRemove(client, out _);
            _open.TryRemove(server, out _);
            client.Dispose();
        }
    }
}
