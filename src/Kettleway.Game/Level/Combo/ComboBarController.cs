/*
 * Counts the combo, pays its bonuses and lets it lapse when the next dish takes too long.
 * Everything goes through the Combo setter, which restarts the countdown, pays, plays the sound
 * and redraws the bar. OnUpdate then drains the bar and sets the combo back to 0 once the time is
 * spent. SpawnComboEffect only shows a bonus over a customer and pays nothing itself.
 */
namespace Kettleway.Game.Level;

/// <summary>Dishes served in quick succession build a combo. The third, fourth and fifth pay a bonus.</summary>
public sealed class ComboBarController : Component
{
    public const int FirstBonus = 3;
    public const int Longest = 5;

    private const float COMBO_COOLDOWN = 2;
    private const float ProCooldown = 1.5f;
    private const float EffectSeconds = 2.6f;
    private const float BonusTextSeconds = 1;

    private static readonly IReadOnlyList<int> combosBonus = [5, 10, 20];
    /// <summary>
    /// Runs parallel to combosBonus: both are indexed by combo - FirstBonus, so each needs an entry
    /// for every combo from FirstBonus to Longest.
    /// </summary>
    private static readonly IReadOnlyList<string> comboSoundSfx = [Sounds.Combo1, Sounds.Combo2, Sounds.Combo3];

    public required Box comboCountDown;
    public required Node[] comboLevels;

    /// <summary>The parent of the effects.</summary>
    public required Node canvasWorld;

    /// <summary>While a lesson teaches combos, the combo waits for the player until its first bonus.</summary>
    public bool isTut;

    private int combo;
    private float comboTimeStamp;
    private bool isPro;
    /// <summary>
    /// Minus infinity makes the time since the last bonus infinite, so IsShowingBonus is false
    /// until one has been shown.
    /// </summary>
    private float _bonusShownAt = float.NegativeInfinity;

    /// <summary>
    /// Assigning has effects even when the number stays the same: setting 3 again would pay again.
    /// </summary>
    public int Combo
    {
        get => combo;
        set
        {
            // A sixth dish starts a new run: 6 becomes 1, which lights one flame and pays nothing.
            combo = value > Longest ? value - Longest : value;
            comboTimeStamp = Time.Now;
            if (combo >= FirstBonus)
            {
                AudioController.Instance.PlaySfx(comboSoundSfx[combo - FirstBonus]);
                // Combo 3 takes entry 0 and pays 5, 4 pays 10 and 5 pays 20, so a full run brings
                // 35.
                GameController.Instance.IncreaseGold(combosBonus[combo - FirstBonus], isCombo: true);
                isTut = false;
            }

            comboCountDown.Fill = combo > 0 ? 1 : 0;
            for (var i = 0; i < comboLevels.Length; i++)
                comboLevels[i].Active = i < combo;
        }
    }

    /// <summary>Whether the gold of a bonus is still floating over a customer.</summary>
    public bool IsShowingBonus => Time.Now - _bonusShownAt < BonusTextSeconds;

    public void SpawnComboEffect(Vector2 spawnPos, int combo)
    {
        // The parameter hides the property of the same name. The range check keeps the index into
        // combosBonus valid.
        if (combo is >= FirstBonus and <= Longest)
        {
            _bonusShownAt = Time.Now;
            // The effect is spawned at once; only its Destroy waits.
            After(EffectSeconds, ComboTemplate.SpawnEffect(combo, spawnPos, canvasWorld).Destroy);
            ComboTextController.Spawn(spawnPos, canvasWorld, $"+ {combosBonus[combo - FirstBonus]}");
        }
    }

    protected override void OnStart()
    {
        // Goes through the setter to empty the bar and put out the flames.
        Combo = 0;
        isPro = PlayerClassifyController.Instance.GetPlayerTier() == PlayerTiers.Harder;
    }

    protected override void OnUpdate()
    {
        if (isTut || combo == 0)
            return;

        // One second after a dish, half the normal 2 seconds is spent and the bar stands at 0.5;
        // with the shorter cooldown two thirds are spent.
        var spent = (Time.Now - comboTimeStamp) / (isPro ? ProCooldown : COMBO_COOLDOWN);
        comboCountDown.Fill = 1 - spent;
        if (spent > 1)
            Combo = 0;
    }
}
