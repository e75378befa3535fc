namespace Kelvarns.Engine.Audio;

/// <summary>A sound as content/sounds describes it, for the <see cref="Synthesiser"/>.</summary>
/// <param name="Peak">The level of its loudest sample, where 1 is full scale.</param>
/// <param name="Room">How much of it comes back as reflections, from 0 to 1.</param>
/// <param name="LoopSeconds">Makes it a seamless loop: what rings on past this time is folded into the start.</param>
public sealed record SoundRecipe(IReadOnlyList<Voice> Voices, float Peak, float Room = 0, float? LoopSeconds = null);
