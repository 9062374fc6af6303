using System.Globalization;

namespace BrassAlley.Game.Core;

/// <summary>A listener of a bus or a timer. Two are equal when they call the same method on the same object.</summary>
public delegate void GameEventHandler(params object[] args);

/// <summary>Reads an event's arguments, whichever numeric type the raiser chose.</summary>
public static class GameEventArguments
{
    extension(object[] args)
    {
        /// <summary>The argument as a whole number, any fraction cut off; 0 when it is missing or no number.</summary>
        public int Int(int index = 0) => (int)args.Number(index);

        /// <summary>The argument as a number; 0 when it is missing or no number.</summary>
        public double Number(int index = 0) => (index < args.Length ? args[index] : null) switch
        {
            string text => double.TryParse(text, CultureInfo.InvariantCulture, out var parsed) ? parsed : 0,
            IConvertible number => number.ToDouble(CultureInfo.InvariantCulture),
            _ => 0,
        };
    }
}
