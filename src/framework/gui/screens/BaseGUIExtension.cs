/*
 * Finds by reflection the concrete BaseGUI subclasses in the assemblies loaded at the time of the
 * call.
 */
namespace ZTExtension.GUI;

public static class BaseGUIExtension
{
    /// <summary>The class names of every screen that can be made, across the loaded code.</summary>
    public static List<string> AllImplements()
    {
        var names = new List<string>();
        foreach (var assembly in AppDomain.CurrentDomain.GetAssemblies())
        {
            Type?[] types;
            try
            {
                types = assembly.GetTypes();
            }
            catch (System.Reflection.ReflectionTypeLoadException e)
            {
                // Types that failed to load are null entries here; the property pattern below
                // rejects null, so the assembly's other types are still listed.
                types = e.Types;
            }
            foreach (var type in types)
                if (type is { IsAbstract: false } && type.IsSubclassOf(typeof(BaseGUI))) names.Add(type.Name);
        }
        return names;
    }
}
