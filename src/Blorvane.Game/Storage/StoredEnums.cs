namespace Blorvane.Game.Storage;

// Slime files hold these by number.

public enum SpecialEffect { None = 0, LightRotate = 1, LightPulse = 2 }

public enum FlipProtectionLevel { None = 0, Low = 50, Med = 75, High = 100 }

public enum VibrationType { None = 0, Light = 1, Medium = 2, Heavy = 3 }
