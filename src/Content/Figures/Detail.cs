namespace BillableHours.Content.Figures;

/// <summary>How finely a figure is modelled.</summary>
public enum Detail
{
    /// <summary>For a crowd seen from above.</summary>
    Office,

    /// <summary>For those who sit behind a close-up: a rounder head on the plain body.</summary>
    Background,

    /// <summary>For the courtroom and for portraits.</summary>
    CloseUp,

    /// <summary>
    /// For a crowd seen from so far that a figure is a few dozen pixels tall: the office's, with fewer sides to its larger
    /// rounds and to its limbs.
    /// </summary>
    Distant,
}
