namespace BrassAlley.Engine.Audio;

// Pending: the mixer and the synthesiser.
internal static class Placeholder;
