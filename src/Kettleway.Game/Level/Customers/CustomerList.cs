/*
 * Lists the looks that LookPicker chooses from and CustomerTemplate builds.
 */
namespace Kettleway.Game.Level;

/// <summary>The people who eat in every restaurant.</summary>
public static class CustomerList
{
    /// <summary>
    /// Ids must be unique, since the pool and LookPicker tell looks apart by id alone. An ordinary
    /// look needs an id below ZORVIK_SKIN_ID, or IsSpecial holds for it. The name also selects the
    /// skin of the figure.
    /// </summary>
    public static readonly IReadOnlyList<CustomerLook> customersPrefabs =
    [
        new(100, "rosa"),
        new(101, "theo"),
        new(102, "granny", Build.Broad),
        new(103, "grandpa"),
        new(104, "mimi", Build.Child),
        new(105, "finn", Build.Child),
        new(106, "bruno", Build.Broad),
        new(107, "mei"),
        new(108, "amara"),
        new(109, "jet"),
        new(110, "captain", Build.Broad),
        new(111, "samira"),
        new(CustomerController.ZORVIK_SKIN_ID, "zorvik"),
        new(CustomerController.SANTA_SKIN_ID, "santa", Build.Broad),
    ];
}
