namespace TacticStrike.Content;

/// <summary>When the level plays (map value "TimeOfDay"): the sky, the sun, the clouds and the skyline's haze.</summary>
public enum TimeOfDay
{
    /// <summary>Pale sky with a peach horizon and a low sun.</summary>
    Morning,

    /// <summary>Clear blue sky.</summary>
    Noon,

    /// <summary>Violet to orange sky and a large setting sun.</summary>
    Dusk,

    /// <summary>Grey sky and heavy grey clouds.</summary>
    Overcast,

    /// <summary>Dark but for the lamps (the level must be a night level: map value "Night").</summary>
    Night,
}
