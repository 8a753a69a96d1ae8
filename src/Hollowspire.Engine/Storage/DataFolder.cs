namespace Hollowspire.Engine.Storage;

/// <summary>Where an application keeps what must outlive it.</summary>
public static class DataFolder
{
    /// <summary>The application's folder among the user's data, whether or not it exists yet.</summary>
    public static string Of(string application) => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        application);
}
