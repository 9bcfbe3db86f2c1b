namespace Kettleway.Game.Level;

/// <summary>Chooses who walks in next: a newly won special look first, else somebody who is not in the room.</summary>
public sealed class LookPicker(IEnumerable<CustomerLook> looks)
{
    private const int ShowOffVisits = 4;

    private readonly CustomerLook[] _owned = [.. looks.Where(look => look.HasUnlock)];
    private int _shownOff;

    public CustomerLook Next(IReadOnlyList<CustomerController> present)
    {
        if (NextToShowOff() is { } special)
            return special;

        var absent = Array.FindAll(_owned, look => present.All(customer => customer.customerId != look.Id));
        var choices = absent.Length > 0 ? absent : _owned;
        return Chance.Pick(choices);
    }

    /// <summary>Each special look opens a level once, until the visits that followed its winning are used up.</summary>
    private CustomerLook? NextToShowOff()
    {
        var visit = Prefs.GetInt(PrefKeys.ShowOffSkin);
        var special = _owned.Where(look => look.IsSpecial).OrderBy(look => look.Id).ElementAtOrDefault(_shownOff);
        if (visit is < 1 or > ShowOffVisits || special is null)
            return null;

        _shownOff++;
        Prefs.SetInt(PrefKeys.ShowOffSkin, visit + 1);
        return special;
    }
}
