namespace Kettleway.Game.Core;

/// <summary>The values of <see cref="PrefKeys.LoginType"/>.</summary>
public static class LoginTypes
{
    public const int Social = 1;
    public const int None = 2;
    public const int Platform = 3;
}
