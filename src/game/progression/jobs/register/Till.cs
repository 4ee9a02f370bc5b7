namespace Ostrevia.Game.Progression;

/// <summary>The cash drawer, in which the change is put together.</summary>
public sealed class Till(GameSounds sounds)
{
    public readonly Long[] buttons = [.. Denomination.All.Select(denomination => new Long(denomination, sounds))];

    public bool IsOpen { get; private set; }

    /// <summary>The change that the customer is owed.</summary>
    public float Due { get; private set; }

    /// <summary>The value of the change put together.</summary>
    public float ileWplaciles
    {
        get
        {
            var sum = 0f;
            foreach (var button in buttons)
                sum += button.count * button.Denomination.Value;
            return sum;
        }
    }

    /// <summary>Both sums read the same to the cent, as the player sees them.</summary>
    public bool IsExact => JobTexts.Amount(ileWplaciles) == JobTexts.Amount(Due);

    public void Open(float due)
    {
        (IsOpen, Due) = (true, due);
        foreach (var button in buttons)
            button.count = 0;
        sounds.workAudio6.Play();
    }

    public void Close() => IsOpen = false;

    public void Update()
    {
        foreach (var button in buttons)
            button.Update();
    }
}
