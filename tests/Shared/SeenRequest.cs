using System.Collections.Concurrent;
using System.Diagnostics;
using System.Runtime.CompilerServices;
using System.Text;
using Kettleway.Backend;
using Kettleway.Engine.Hosting;
using Microsoft.AspNetCore.Http;

namespace Kettleway.Testing;

/// <summary>A request as the server saw it, with its target still encoded.</summary>
public sealed record SeenRequest(string Method, string Target, byte[] Body, IReadOnlyDictionary<string, string> Headers)
{
    public string Text => Encoding.UTF8.GetString(Body);
}
