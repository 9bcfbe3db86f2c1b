using System.Collections.Concurrent;
using System.Security.Cryptography;

namespace Kettleway.Backend;

/// <summary>An ad creative that a client says was shown (act 1) or clicked (act 2).</summary>
public sealed record AdReport(string CampId, int Act, int Type);
