namespace Headhunt.Engine.Input;

/// <summary>
/// The game's named actions. It starts with the controls the game ships with; content may change their
/// bindings or add its own.
/// </summary>
public static class InputActions
{
    private static readonly List<InputAction> actions = [];

    static InputActions()
    {
        StaticState.Register(Reset);
        Reset();
    }

    public static InputAction? Find(string name)
    {
        foreach (var action in actions)
            if (action.Name == name) return action;
        return null;
    }

    /// <summary>Adds the action, replacing one of the same name.</summary>
    public static void Add(InputAction action)
    {
        var i = actions.FindIndex(a => a.Name == action.Name);
        if (i >= 0) actions[i] = action;
        else actions.Add(action);
    }

    internal static void Update()
    {
        foreach (var action in actions) action.Update();
    }

    private static void Reset()
    {
        actions.Clear();
        actions.Add(new InputAction("Move",
            InputBinding.Keys(Key.W, Key.S, Key.A, Key.D),
            InputBinding.Keys(Key.Up, Key.Down, Key.Left, Key.Right),
            InputBinding.LeftStick,
            InputBinding.Screen("Move")));
        actions.Add(new InputAction("Jump", InputBinding.Of(Key.Space), InputBinding.Of(GamepadButton.South), InputBinding.Screen("Jump")));
        actions.Add(new InputAction("Attack", InputBinding.Of(Key.Q), InputBinding.Of(GamepadButton.West), InputBinding.Screen("Attack")));
        actions.Add(new InputAction("Up", InputBinding.Of(Key.Space), InputBinding.Of(GamepadButton.South), InputBinding.Screen("Up")));
        actions.Add(new InputAction("Down", InputBinding.Of(Key.LeftShift), InputBinding.Of(GamepadButton.East), InputBinding.Screen("Down")));
    }
}
