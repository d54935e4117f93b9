namespace Blorvane.Scene.Audio;

/// <summary>The effects and the music that the game can ask for. Their loudness is settled when they are baked.</summary>
public static class SoundLibrary
{
    static readonly string[] Effects =
    [
        "BtnClick", "ElemSelect", "IngredientDone", "RewardCredits", "SingleCoin", "Reward", "Complete", "GetEnergy", "CardOfferOpen",
        "Whip", "BuyDIYElement", "ItemOk", "ItemFail", "LevelWin", "LevelLose", "Right", "Wrong", "Win", "Lose", "Shutter", "Pop",
        "Whoosh", "Sparkle", "ChestShake", "ChestOpen", "CardReveal", "GiftOpen", "LidPop", "JarLand",
    ];

    static readonly string[] Tracks = ["quest-game"];

    public static AudioManager EffectPlayer() => new([.. Effects.Select(name => new ManagedAudioClip(name, Load(name)))]);

    public static MusicManager MusicPlayer() => new([.. Tracks.Select(id => new Track(id, Load(id)))]);

    static AudioClip? Load(string name) => AudioClip.Load("Audio/" + name);
}
