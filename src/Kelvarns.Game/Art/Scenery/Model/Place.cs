namespace Kelvarns.Game.Art.Scenery.Model;

/// <summary>The look of one place, as a file of content/scenery gives it.</summary>
public sealed record Place
{
    public required Ground Ground { get; init; }

    /// <summary>The colour of the air, into which far things fade.</summary>
    public required SKColor Haze { get; init; }

    /// <summary>Outdoors only.</summary>
    public Sky? Sky { get; init; }

    /// <summary>Indoors only.</summary>
    public Wall? Wall { get; init; }

    /// <summary>From far to near.</summary>
    public IReadOnlyList<Ridge> Ridges { get; init; } = [];

    /// <summary>What stands along the horizon or hangs on the wall, from far to near.</summary>
    public IReadOnlyList<Prop> Skyline { get; init; } = [];

    /// <summary>What is scattered over the ground.</summary>
    public IReadOnlyList<Prop> Props { get; init; } = [];

    /// <summary>Multiplies the colours of the scattered props.</summary>
    public SKColor Light { get; init; } = SKColors.White;

    public SKColor? Mist { get; init; }

    public Motes? Motes { get; init; }

    public int Seed { get; init; }
}
