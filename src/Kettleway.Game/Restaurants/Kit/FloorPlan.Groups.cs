using Kettleway.Game.Stations;
using SkiaSharp;

namespace Kettleway.Game.Restaurants;

// The groups that decide which copies of a station a level uses.
public sealed partial class FloorPlan
{
    /// <summary>Copies under one tap area; a tap between them serves from the first that is ready.</summary>
    public MultiMachineController Group(Machine[] copies) => Gather(new MultiMachineController(), copies);

    /// <summary>Soup pots, each with the plate of the same index.</summary>
    public MultiMisoMachine MisoGroup(MisoMachineController[] copies, IPlate[] plates)
    {
        foreach (var (pot, plate) in copies.Zip(plates))
            pot.plates = [plate];

        return Gather(new MultiMisoMachine { plates = [.. plates.Select(plate => plate.Node)] }, [.. copies]);
    }

    /// <summary>Fryer cells, which sizzle together.</summary>
    public ApplePieMachineLevel Cells(ApplePieMachineController[] cells)
    {
        var node = GroupNode(cells, withStand: false);
        return node.Add(new ApplePieMachineLevel
        {
            machine = cells,
            id = cells[0].id,
            _audioSource = node.Add(new AudioSource()),
            bodyMachine = StandsByLevel(node, cells[0].id),
            lockSprites = LocksByCount(node, cells),
        });
    }

    /// <summary>Copies that are each tapped by themselves, with a lock for each.</summary>
    public CroissantMachineSpriteController GroupWithLocks(Machine[] copies)
    {
        var node = GroupNode(copies);
        var locks = Locks(node, copies);
        return node.Add(new CroissantMachineSpriteController { croissantMachines = copies, crepeLockSprites = locks });
    }

    /// <summary>Copies that are each tapped by themselves, with one picture of the locks for each count.</summary>
    public CrepeMachineSpriteController GroupByCount(Machine[] copies)
    {
        var node = GroupNode(copies);
        return node.Add(new CrepeMachineSpriteController { crepeMachines = copies, crepeSprites = LocksByCount(node, copies) });
    }

    /// <summary>Two rows of grills.</summary>
    public GrillMachineController Grill(Machine[] sausages, Machine[] steaks) =>
        _stations.Child("Grill").Add(new GrillMachineController
        {
            sausageMachines = sausages,
            steakMachines = steaks,
            sausageLocks = LocksOfRow(sausages),
            steakLocks = LocksOfRow(steaks),
        });

    public CrabMachineLevel CrabGroup(CrabMachineLevelController[] pots) =>
        GroupNode(pots).Add(new CrabMachineLevel { machines = [.. pots], machineId = pots[0].id });

    private T Gather<T>(T group, Machine[] copies)
        where T : MultiMachineController
    {
        var node = GroupNode(copies, withStand: group is not MultiWaterMachine);

        // An event has no upgrades, so a lock on a further copy would never open.
        var attainable = _tables.IsEvent ? _tables.MachineCount(copies[0].id) : copies.Length;
        Locks(node, copies.Take(attainable).Skip(_tables.UsableCopies(copies[0].id)));
        group.machines = copies;
        group.isEvent = _tables.IsEvent;
        group.machineColliders =
            [.. Enumerable.Range(1, UpgradeData.MaxLevel).Select(level => node.TapArea(AreaOf(copies.Take(level))))];
        return node.Add(group);
    }

    /// <summary>A node in the middle of the copies that becomes their parent, on the station's stand if it has one.</summary>
    private Node GroupNode(IReadOnlyList<Machine> copies, bool withStand = true)
    {
        var (id, node) = (copies[0].id, _stations.Child($"{copies[0].Node.Name} group"));
        node.Position = copies.Select(copy => copy.Node).Middle();
        if (withStand && _sheetsByStation[id].Has(Sheet.Stand))
            node.Picture("Stand", _sheetsByStation[id][Sheet.Stand][_tables.MachineLevel(id) - 1]);

        foreach (var copy in copies)
            copy.Node.SetParentInPlace(node);

        return node;
    }

    private Node[] StandsByLevel(Node group, int stationId) => _sheetsByStation[stationId] is var sheet && sheet.Has(Sheet.Stand)
        ? [.. sheet[Sheet.Stand].Select(sprite => group.Picture("Stand", sprite).Node.With(stand => stand.SiblingIndex = 0))]
        : [];

    private Node[] Locks(Node parent, IEnumerable<Machine> copies) => [.. copies.Select(copy => LockInPlaceOf(copy, parent))];

    private Node[] LocksOfRow(Machine[] copies) => copies is [] ? [] : Locks(GroupNode(copies), copies);

    /// <summary>For each count from one up, the locks of the copies beyond it. While the station is locked, all stand.</summary>
    private Node[] LocksByCount(Node group, IReadOnlyList<Machine> copies)
    {
        if (!_tables.IsMachineUnlocked(copies[0].id))
        {
            Locks(group, copies);
            return [];
        }

        Node LocksBeyond(int count) => group.Child("Locks").With(node => Locks(node, copies.Skip(count)));
        return [.. Enumerable.Range(1, copies.Count).Select(LocksBeyond)];
    }

    private SKRect AreaOf(IEnumerable<Machine> copies) => copies.Select(copy =>
    {
        var bounds = BodyOf(copy).Bounds;
        bounds.Offset(copy.Node.X / Art.WorldUnitsPerPixel, -copy.Node.Y / Art.WorldUnitsPerPixel);
        return bounds;
    }).Aggregate(SKRect.Union);
}
