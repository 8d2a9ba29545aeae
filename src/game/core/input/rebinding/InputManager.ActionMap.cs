namespace Quillnox.Input;

public sealed partial class InputManager
{
    /// <summary>One action map of the asset, with the path and glyph of every binding.</summary>
    public sealed class ActionMap
    {
        internal ActionMap(InputActionSet.Map map, InputManager owner)
        {
            name = map.Name;
            foreach (var action in map.Actions)
                actions.Add(action.Name, new Action(action, owner));
        }

        public string name { get; }
        public OrderedDictionary<string, Action> actions { get; } = [];

        public sealed class Action
        {
            internal Action(InputAction action, InputManager owner)
            {
                this.action = action;
                foreach (var (index, binding) in action.Bindings.Index())
                {
                    if (!binding.IsComposite)
                        bindings.Add(
                            index,
                            new Binding(action.Name, index, binding, new BindingPath(action, index, owner))
                        );
                }
            }

            public InputAction action { get; }

            /// <summary>By place in the action's list. A composite is here as its parts, without its header.</summary>
            public OrderedDictionary<int, Binding> bindings { get; } = [];

            public sealed record Binding(
                string parentAction,
                int bindingIndex,
                InputBinding inputBinding,
                BindingPath bindingPath
            )
            {
                public string name => inputBinding.Name;
                public string compositePart => name.Split('(')[0];
                public string[] group => inputBinding.Groups.Split(';');

                /// <summary>Also the key of the binding's title in the string tables.</summary>
                public override string ToString() => Title(parentAction, inputBinding);
            }
        }
    }

    private static string Title(string actionName, InputBinding binding) =>
        binding.Name.Length == 0 ? actionName : $"{actionName}.{binding.Name}";
}
