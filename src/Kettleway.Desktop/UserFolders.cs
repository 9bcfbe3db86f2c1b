namespace Kettleway.Desktop;

/// <summary>Where the programs of this repository keep their data, unless they are told otherwise.</summary>
public static class UserFolders
{
    public static string Game => Named("Kettleway");

    public static string Named(string name) => Path.Join(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        name);
}
