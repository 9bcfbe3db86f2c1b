namespace Kettleway.Game.Core;

/// <summary>
/// Every id under which the record notes something that is shown once, among its completed tutorials. Saves hold these
/// ids, so none may change; a new one takes a number that no other uses, which <c>check</c> makes sure of.
/// </summary>
public static class OneTime
{
    /// <summary>The very first start of the game, which plays level 1-1.</summary>
    public const int FirstRun = 111111;

    /// <summary>The guide that shows how to choose a booster, under its item id.</summary>
    public static int BoosterEquipGuide(int itemId) => itemId;

    /// <summary>The guide that shows how to buy a booster, under the id after its item's.</summary>
    public static int BoosterBuyGuide(int itemId) => itemId + 1;

    /// <summary>The first start of a level's tutorial scene: 1111, the restaurant and the level, read as one number.</summary>
    /// <remarks>Saved games hold these, so levels 1-13 and 11-3 go on sharing theirs.</remarks>
    public static int SceneOf(int chapter, int level) => int.Parse($"1111{chapter}{level}", CultureInfo.InvariantCulture);

    /// <summary>Guides of the level list, the levels and the key box, which the quick starts of tests count as seen.</summary>
    public static class Guides
    {
        public const int LevelSelect = 62;
        public const int PlayButton = 201;
        public const int StationTab = 202;
        public const int Shake = 301;
        public const int ToppedShake = 302;
        public const int Cola = 303;
        public const int TimeLimit = 310;
        public const int NoBurning = 311;
        public const int NoThrowing = 312;
        public const int NoLostCustomer = 313;
        public const int Burnt = 321;
        public const int Thrown = 322;
        public const int LostCustomer = 323;
        public const int FoodToss = 330;
        public const int HeartGoal = 340;
        public const int MysteryBox = 6000;
    }

    /// <summary>Guides that come with a feature of the map, which quick starts leave due.</summary>
    public static class Introductions
    {
        public const int QuestPointer = 7;
        public const int SecondZone = 204;
        public const int LeaveFirstZone = 205;
        public const int LeaveSecondZone = 207;
        public const int PiggyBank = 209;
        public const int IceCreamTruck = 102000;
        public const int IceCreamClaim = 102001;
        public const int IceCreamUpgrade = 102002;
    }
}
