using System.Reflection;
using Headhunt.Engine;
using Headhunt.Engine.Rendering;

namespace ZTExtension.GUI;

/// <summary>
/// Opens and closes screens by class. Each screen is made from its template the first time it is asked for,
/// under this persistent object, and kept for the whole run.
/// </summary>
public sealed class GUIController : AutoInstantiateSingletonZT<GUIController>
{
    public bool showLog;

    private readonly Dictionary<string, BaseGUI> instantiatedGUIs = new(StringComparer.Ordinal);

    /// <summary>Given to every new screen's canvas.</summary>
    public Camera? mainCamera;

    /// <summary>The resource folder of screen templates.</summary>
    public string resourcePath = "GUI/";

    /// <summary>Opens the screen of class T, made first if need be; none when its template is missing.</summary>
    public T? Open<T>() where T : BaseGUI
    {
        var gui = GetGUI<T>();
        gui?.Open();
        return gui;
    }

    /// <summary>Closes the screen of class T, made first if it never was.</summary>
    public T? Close<T>() where T : BaseGUI
    {
        var gui = GetGUI<T>();
        gui?.Close();
        return gui;
    }

    public T? GetGUI<T>() where T : BaseGUI => GetGUI<T>(GetSubPath<T>(), typeof(T).Name);

    public T? GetGUI<T>(string subPath, string guiName) where T : BaseGUI
    {
        if (instantiatedGUIs.TryGetValue(guiName, out var cached) && cached is T candidate && !candidate.IsDestroyed)
            return candidate;
        var template = Resources.LoadTemplate<T>(resourcePath + subPath + guiName);
        if (template == null)
        {
            LogError("Cant find " + guiName + ". Please check path and prefab name to instantiate this GUI.");
            return null;
        }
        LogInfor("Instantiated GUI: " + guiName);
        var gui = template.Instantiate(Transform);
        gui.SceneObject.Name = guiName;
        gui.MainCanvas.WorldCamera = mainCamera;
        instantiatedGUIs[guiName] = gui;
        return gui;
    }

    public string GetSubPath<T>() where T : BaseGUI => typeof(T).GetCustomAttribute<GUISubPathAttribute>()?.Path ?? "";

    public void HideAllGUI()
    {
        foreach (var gui in instantiatedGUIs.Values.ToArray()) gui.Close();
    }

    public void LogInfor(string content)
    {
        if (showLog) Log.Info("[GuiController] " + content);
    }

    public void LogError(string content) => Log.Error("[GuiController] " + content);
}
