/*
 * Answers HTTP requests on the loopback address out of a dictionary in memory. The constructor
 * starts the listener and leaves Serve running in the background, one request at a time; a test
 * fills Files, directly or through Publish, and reads Requests afterwards. Both are concurrent
 * collections because the loop and the test use them from different threads.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;
using System.Text.Json;
using Varnholt.Engine.Assets;

namespace Varnholt.Tests;

/// <summary>A real content server on this machine, holding version 2.0 of one package.</summary>
internal sealed class LoopbackServer : IDisposable
{
    private readonly HttpListener listener = new();
    private readonly string package;

    public LoopbackServer(string package)
    {
        this.package = package;
        Files[package + ".version"] = "2.0\n";
        listener.Prefixes.Add(Address);
        listener.Start();
        _ = Task.Run(Serve);
    }

    public string Address { get; } = $"http://127.0.0.1:{FreePort()}/";

    public ConcurrentDictionary<string, string> Files { get; } = [];

    public ConcurrentBag<string> Requests { get; } = [];

    public void Publish(params (string Name, string Text)[] files)
    {
        foreach ((string name, string text) in files)
            Files["2.0/" + name] = text;
        // The list goes outside the 2.0/ folder that holds the files it describes: for package p
        // its key is p_2.0.json.
        Files[package + "_2.0.json"] =
            JsonSerializer.Serialize(files.Select(file => PackageFile.Describe(file.Name, Encoding.UTF8.GetBytes(file.Text))));
    }

    public void Dispose() => listener.Close();

    private static int FreePort()
    {
        // Port 0 lets the system pick a free port, and the probe gives it up on return so that the
        // listener can take it.
        using var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        return ((IPEndPoint)probe.LocalEndpoint).Port;
    }

    private async Task Serve()
    {
        while (listener.IsListening)
        {
            HttpListenerContext exchange = await listener.GetContextAsync();
            string name = exchange.Request.Url!.AbsolutePath[1..];
            Requests.Add(name);
            exchange.Response.StatusCode = Files.TryGetValue(name, out string? text) ? 200 : 404;
            exchange.Response.Close(Encoding.UTF8.GetBytes(text ?? ""), willBlock: true);
        }
    }
}
