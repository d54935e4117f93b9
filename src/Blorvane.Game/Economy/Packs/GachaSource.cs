namespace Blorvane.Game.Economy;

/// <summary>Where a card pack is opened from. Analytics reports the members' names.</summary>
public enum GachaSource { None, Gallery, Buy, Notification, Quest, Double }
