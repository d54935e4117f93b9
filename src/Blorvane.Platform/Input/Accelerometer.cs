namespace Blorvane.Platform.Input;

public static class Accelerometer
{
    /// <summary>The device's acceleration, in g. It stays zero on a machine without the sensor.</summary>
    public static Vector3 Acceleration { get; set; }
}
