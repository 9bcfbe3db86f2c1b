namespace Kettleway.Game.Level;

/// <summary>One kind of customer: the name of its cut-outs and its build.</summary>
public sealed record CustomerLook(int Id, string Name, Build Build = Build.Slim)
{
    public bool IsSpecial => Id >= CustomerController.ZORVIK_SKIN_ID;

    public bool HasUnlock => !IsSpecial || DataController.Instance.HasUnlockCustomerSkin(Id);
}
