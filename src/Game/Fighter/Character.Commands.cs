using System.Reflection;

namespace Game.Fighter;

// Commands: each runs the operation named like its value, behind the gates of the dispatch.
public sealed partial class Character
{
    // The operation of each command value, found by name once for the type; a value without one does nothing.
    private static readonly System.Action<Character>?[] ActionOperations = Operations<ActionCommand>();
    private static readonly System.Action<Character>?[] StopOperations = Operations<StopCommand>();

    /// <summary>
    /// Runs the operation named like <paramref name="command"/>, unless the fighter is not alive, locked, stunned,
    /// in a one-shot clip, carrying out an action, or still inside its action delay. Refusals are silent.
    /// </summary>
    public void Action(ActionCommand command)
    {
        if (!isAlive || isLock || isStun || animationWait || isProcessed || aliveTime <= actionDelayTime)
            return;
        Run(ActionOperations, (int)command);
    }

    /// <summary>Runs the stop operation named like <paramref name="command"/>, unless the fighter is not alive, locked or carrying out an action.</summary>
    public void Action(StopCommand command)
    {
        if (!isAlive || isLock || isProcessed)
            return;
        Run(StopOperations, (int)command);
    }

    /// <summary>Commands are refused until <see cref="Unlock"/>.</summary>
    public void Lock() => isLock = true;

    public void Unlock() => isLock = false;

    /// <summary>The fighter stays where it is (commands still run) until <see cref="Run()"/>.</summary>
    public void Stop() => isStop = true;

    public void Run() => isStop = false;

    /// <summary>Whether a command value has an operation to run (the names of the two enumerations are the fighter's operations).</summary>
    public static bool HasOperation(ActionCommand command) => (uint)command < (uint)ActionOperations.Length && ActionOperations[(int)command] is not null;

    /// <inheritdoc cref="HasOperation(ActionCommand)"/>
    public static bool HasOperation(StopCommand command) => (uint)command < (uint)StopOperations.Length && StopOperations[(int)command] is not null;

    private void Run(System.Action<Character>?[] operations, int index)
    {
        if ((uint)index < (uint)operations.Length)
            operations[index]?.Invoke(this);
    }

    private static System.Action<Character>?[] Operations<TCommand>() where TCommand : struct, Enum
    {
        var values = Enum.GetValues<TCommand>();
        var table = new System.Action<Character>?[values.Length];
        foreach (var value in values)
        {
            var method = typeof(Character).GetMethod(value.ToString(), BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, Type.EmptyTypes);
            if (method is not null && method.ReturnType == typeof(void))
                table[Convert.ToInt32(value)] = method.CreateDelegate<System.Action<Character>>();
        }
        return table;
    }
}
