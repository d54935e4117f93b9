namespace Blorvane.Game.Ads;

// The members of all four are reported in analytics by name.

/// <summary>A placement. Features ask for an advertisement by this alone.</summary>
public enum AdFlow
{
    Create, CreateEnd, Change, BuySlime, Guess, Quest, Greenscreen, Colorize, GetEnergy, GetEnergyBackup,
    BannerPlay, BannerGallery, BannerQuest, BannerCreate, BannerFun,
    BuyCoins, DoubleGacha, QuestHint, QuestSolve, CardSpecialOffer,
}

public enum AdType { Rewarded, Interstitial, Banner }

public enum AdResult { Failed, Skipped, Finished }

public enum AdSegment { General, First }
