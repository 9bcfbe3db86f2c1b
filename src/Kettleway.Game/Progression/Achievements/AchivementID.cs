/*
 * Names the achievements; the names become the ids that tables, records and text keys are matched
 * by, so renaming one cuts those links.
 */
namespace Kettleway.Game.Progression;

/// <summary>The achievements. Tables and saves know them by these names.</summary>
public enum AchivementID
{
    /// <summary>
    /// The order matters too: AchivementPanel takes ids from the front.
    /// </summary>
    Achivement_1, Achivement_2, Achivement_3, Achivement_4, Achivement_5, Achivement_6, Achivement_7, Achivement_8, Achivement_9,
    Achivement_10, Achivement_11, Achivement_12, Achivement_13, Achivement_14, Achivement_15, Achivement_16, Achivement_17,
    Achivement_18, Achivement_19, Achivement_20, Achivement_21, Achivement_22, Achivement_23, Achivement_24, Achivement_25,
    Achivement_26, Achivement_0,
}
