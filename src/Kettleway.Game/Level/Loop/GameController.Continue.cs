/*
 * Handles the offer made when a play stops short of a win. GameLoop runs OfferItem, which opens
 * the panel and waits; an accepting handler extends the limit or clears the breaches, then raises
 * itemUsed. GameLoop compares that count with its earlier value: a rise starts another play, while
 * a cancel leaves it unchanged and ends the level.
 */
using Kettleway.Game.Stations;

namespace Kettleway.Game.Level;

public sealed partial class GameController
{
    /// <summary>A dish this close to burning is saved by a second chance too.</summary>
    private const float AlmostBurntSeconds = 1;

    public int bonusCustomer;
    public int bonusTime;
    public int itemUsed;

    /// <summary>A continue offer is open.</summary>
    public bool waiting;

    /// <summary>
    /// A broken condition comes first, because more time or customers would not help: PlayFrame
    /// would stop the next play at once.
    /// </summary>
    private int HelpfulItem =>
        !CheckGameCondition() ? ItemIds.SecondChance : IsTimeLimited ? ItemIds.ExtraTime : ItemIds.ExtraCustomers;

    /// <summary>
    /// With a limit of 60 used up at playTime 60, adding 15 leaves 60 + 15 - 60 = 15 seconds.
    /// </summary>
    public void OnClickAddSeconds(int seconds)
    {
        bonusTime += seconds;
        activeItems.Add(ItemIds.ExtraTime);
        AcceptOffer();
    }

    public void OnClickAddCustomer(int customers)
    {
        bonusCustomer += customers;
        CustomerFactory.Instance.SpawnAdditionWave(customers);
        activeItems.Add(ItemIds.ExtraCustomers);
        AcceptOffer();
    }

    public void OnClickAdd1Customer(int customers) => OnClickAddCustomer(customers);

    public void OnClickSecondChance()
    {
        if (Goal.ConditionType == ConditionTypes.NoBurning)
        {
            RescueBurningDishes();
            burnedFoods.Clear();
        }
        else if (Goal.ConditionType == ConditionTypes.NoLostCustomer)
        {
            CustomerFactory.Instance.activeCustomers.ForEach(customer => customer.OnUseSecondChance());
            totalUnservedCustomer = 0;
        }

        // Runs under every condition, and is all that a no-throwing level needs for its breach
        // count to return to zero.
        throwFoods.Clear();
        isSentMessage = false;
        AcceptOffer();
    }

    public void OnPlayerCancelItemPanel() => waiting = false;

    private static void RescueBurningDishes()
    {
        foreach (var machine in World.FindAll<Machine>())
        {
            // A completed dish with 0.8 seconds left is rescued; one with 1.5 is not.
            var isAlmostBurnt = machine is { state: MachineStates.Completed, timeRemain: <= AlmostBurntSeconds };
            if (isAlmostBurnt || machine.state == MachineStates.Burned)
                machine.BackToWorkingStatus();
        }
    }

    private void AcceptOffer()
    {
        itemUsed++;
        waiting = false;
    }

    private Routine OfferItem()
    {
        // Must precede Init, since a reply clears it. The wait uses real seconds because GamePlay
        // has left Time.Scale at 0.
        waiting = true;
        itemPanel.Init(HelpfulItem);
        while (waiting)
            yield return Wait.RealSeconds(0.1f);
    }
}
