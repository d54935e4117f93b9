namespace Blorvane.Platform.Rendering;

/// <summary>The numbers are stored in files.</summary>
public enum LightType { Spot = 0, Directional = 1, Point = 2, Area = 3, Disc = 4 }
