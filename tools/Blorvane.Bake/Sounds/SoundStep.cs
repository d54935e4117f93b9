/*
 * Renders each recipe to samples, levels it to the recipe's decibels and writes it as a WAV under
 * Audio. Run cooks the recipes in parallel, then adds a short silence and the stereo music. Cook
 * handles the mono sounds; Record handles the music, which has two channels and a lower rate. Each
 * draws its chance from a Dice made from its own name, so recipes share no generator and their
 * order does not matter.
 */
namespace Blorvane.Bake.Sounds;

/// <summary>Synthesises everything in assets/Audio. The whole mix is decided here, by each recipe's loudness.</summary>
sealed class SoundStep : IBakeStep
{
    // Decibels below full scale. Slimes play their own sounds at a volume of their choosing, so those are kept strong.
    const float Kneading = -20, Touch = -17, Ingredient = -22, Effect = -18, Frequent = -23, Patter = -28, Music = -27;

    /// <summary>A sound that the game plays at another <paramref name="Pitch"/> is stored so that it then sounds as written.</summary>
    sealed record Recipe(string Name, Func<Dice, Sound> Make, float Decibels = Effect, float Pitch = 1);

    const float BubblePitch = 0.55f, MonsterPitch = 1.6f;

    /// <summary>
    /// Names become file names, so they must be unique. Each touch family expands to three entries:
    /// squish gives squish-move at -20 dB, squish-start at -17 and squish-stop at -19.
    /// </summary>
    static readonly Recipe[] Recipes =
    [
        .. TouchSounds.Families.SelectMany(family => new Recipe[]
        {
            new(family.Name + "-move", family.Move, Kneading),
            new(family.Name + "-start", family.Start, Touch),
            new(family.Name + "-stop", family.Stop, Touch - 2),
        }),
        new("bubble-start", KitchenSounds.BubbleStart, Touch + 4, BubblePitch),
        new("bubble-pop", KitchenSounds.BubblePop),
        new("drip", KitchenSounds.Drip),
        new("pour", KitchenSounds.Pour, Touch),
        new("ing-pour", KitchenSounds.Pouring, Ingredient),
        new("ing-powder", KitchenSounds.Powder, Ingredient - 3),
        new("ing-spray", KitchenSounds.Spray, Ingredient - 4),
        new("ing-beads", KitchenSounds.Beads, Ingredient - 2),
        new("ing-squirt", KitchenSounds.Squirt, Ingredient),
        new("monster-1", MonsterVoices.Stretch, Pitch: MonsterPitch),
        new("monster-2", MonsterVoices.Yawn, Pitch: MonsterPitch),
        new("monster-3", MonsterVoices.Ouch, Pitch: MonsterPitch),
        new("BtnClick", Effects.Button, Frequent),
        new("ElemSelect", Effects.Select, Frequent + 2),
        new("IngredientDone", Effects.StepDone),
        new("RewardCredits", Effects.Coins),
        new("SingleCoin", Effects.SingleCoin, Patter),
        new("Reward", Effects.Reward),
        new("Complete", Effects.Complete, Touch + 2),
        new("GetEnergy", Effects.Energy),
        new("CardOfferOpen", Effects.CardOffer),
        new("Whip", Effects.Whip, Frequent),
        new("BuyDIYElement", Effects.Purchase),
        new("ItemOk", Effects.ItemOk),
        new("ItemFail", Effects.ItemFail),
        new("LevelWin", Effects.LevelWin, Touch + 1),
        new("LevelLose", Effects.LevelLose),
        new("Right", Effects.Right),
        new("Wrong", Effects.Wrong),
        new("Win", Effects.Win, Touch + 1),
        new("Lose", Effects.Lose),
        new("Shutter", Effects.Shutter, Frequent),
        new("Pop", dice => Foley.Pop(dice, 5), Frequent + 2),
        new("Whoosh", Effects.Whoosh, Frequent),
        new("Sparkle", Effects.Sparkle, Frequent),
        new("ChestShake", Effects.ChestShake, Effect - 2),
        new("ChestOpen", Effects.ChestOpen),
        new("CardReveal", Effects.CardReveal),
        new("GiftOpen", Effects.GiftOpen),
        new("LidPop", Effects.LidPop),
        new("JarLand", Effects.JarLand),
    ];

    public string Name => "sounds";

    public void Run(Kitchen kitchen)
    {
        void Write(AudioClip clip) => kitchen.Write($"Audio/{clip.Name}.wav", WaveFile.Encode(clip));

        // Recipes may be written from several threads at once, so kitchen.Write has to bear
        // concurrent calls.
        Parallel.ForEach(Recipes, recipe => Write(Cook(recipe)));
        // Bypasses Cook, and with it Master, because silence has no loudness to bring to a target.
        Write(new AudioClip("silence", new Sound(0.1f).ToSamples(), Sound.Rate));
        Write(Record("quest-game", QuestMusic.Play));
    }

    /// <summary>
    /// The samples are not resampled for pitch; only the rate stated in the clip changes. A pitch
    /// of 1.6 states 0.625 times Sound.Rate, and playing that 1.6 times as fast gives Sound.Rate
    /// again, apart from rounding.
    /// </summary>
    static AudioClip Cook(Recipe recipe) =>
        new(recipe.Name, recipe.Make(new Dice(recipe.Name)).Master(recipe.Decibels).ToSamples(), Maths.Round(Sound.Rate / recipe.Pitch));

    /// <summary>Music is long and mellow, so it ships at half the rate.</summary>
    static AudioClip Record(string name, Func<Dice, (Sound Left, Sound Right)> play)
    {
        const float Treble = 8000;
        // Treble has to go before every second frame is dropped, or it would fold back as false
        // lower tones. Filtering twice makes the cut steeper. Each ear is mastered by itself, to
        // the same target.
        static short[] Finish(Sound ear) => ear.LowPass(Treble).LowPass(Treble).Master(Music).ToSamples();

        var (left, right) = play(new Dice(name));
        // Zip pairs the ears and stops at the shorter one; the index counts whole frames, so left
        // and right stay together.
        var frames = Finish(left).Zip(Finish(right)).Where((_, index) => index % 2 == 0);
        return new AudioClip(name, [.. frames.SelectMany(frame => new[] { frame.First, frame.Second })], Sound.Rate / 2, channels: 2);
    }
}
