namespace TacticStrike.Content;

/// <summary>When the level plays (map value "TimeOfDay"): the sky, the sun, the clouds and the light over everything.</summary>
public enum TimeOfDay
{
    /// <summary>Pale sky with a peach horizon and a low sun.</summary>
    Morning,

    /// <summary>Clear blue sky.</summary>
    Noon,

    /// <summary>Violet to orange sky, a large setting sun and a warm light.</summary>
    Dusk,

    /// <summary>Grey sky, heavy clouds and a dull light.</summary>
    Overcast,

    /// <summary>Dark but for the lamps (the level must be a night level: map value "Night").</summary>
    Night,
}
