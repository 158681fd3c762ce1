namespace Headhunt.Engine.UI;

/// <summary>A component that takes pointer events. An event goes to the nearest object, from the one hit upwards, with a handler for it.</summary>
public interface IEventHandler;
