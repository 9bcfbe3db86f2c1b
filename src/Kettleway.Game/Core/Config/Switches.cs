namespace Kettleway.Game.Core;

/// <summary>Whether a newer version is offered, and whether the offer can be closed.</summary>
public sealed class NewUpdateData
{
    public bool show = true;
    public bool obligatory = true;
}

/// <summary>When, and after which level, the lucky spin is open.</summary>
public sealed class LuckySpinData
{
    public bool active = true;
    public string timeStart = "";
    public string timeEnd = "";
    public int chapter = 1;
    public int level = 7;
}

/// <summary>The piggy bank's record.</summary>
public sealed class PiggyBankData
{
    public PiggySetting piggybank = new();
}

/// <summary>Whether, and after which level, there is a piggy bank.</summary>
public sealed class PiggySetting
{
    public bool piggyactive = true;
    public int chapter = 1;
    public int level = 7;
}

/// <summary>Whether sale packs are offered.</summary>
public sealed class SalePackData
{
    public bool isactive = true;
}

/// <summary>Whether this version is under store review.</summary>
public sealed class ReviewIOSData
{
    public bool isReviewIOS;
}

/// <summary>Whether, and after which level, the menu insists on a connection.</summary>
public sealed class CheckInternetConfigData
{
    public bool isCheck;
    public int chapter = 1;
    public int level = 5;
}

/// <summary>Whether start-up asks for consent or shows an app-open ad.</summary>
public sealed class RemoteCMPData
{
    public const int ConsentForm = 1;

    public int type;
}

/// <summary>The variants of a shop test.</summary>
public sealed class ABTestShop
{
    public string showshop = "";
    public string rewardwin = "";
}
