namespace Blorvane.Platform;

/// <summary>
/// Everything that comes from outside the game: the clock, the files and the services. The program fills it in before the
/// first scene loads; a test or a playtest puts its own in their place.
/// </summary>
public static class Host
{
    static readonly Dictionary<Type, object> services = [];

    public static TimeProvider Clock { get; set; } = TimeProvider.System;

    public static IFileStore Files { get; set; } = new DiskFileStore();

    /// <summary>The player's writable folder.</summary>
    public static string DataFolder { get; set; } = "";

    /// <summary>The read-only folder that ships with the program.</summary>
    public static string AssetFolder { get; set; } = Path.Combine(AppContext.BaseDirectory, "assets");

    public static DateTime UtcNow => Clock.GetUtcNow().UtcDateTime;

    /// <summary>The time on the player's wall clock.</summary>
    public static DateTime LocalNow => Clock.GetLocalNow().DateTime;

    public static void Provide<T>(T service) where T : class => services[typeof(T)] = service;

    public static T Service<T>() where T : class =>
        OptionalService<T>() ?? throw new InvalidOperationException($"The host provides no {typeof(T).Name}");

    public static T? OptionalService<T>() where T : class => (T?)services.GetValueOrDefault(typeof(T));

    public static void RemoveServices() => services.Clear();
}
