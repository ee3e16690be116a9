namespace Afterglow.Engine.Ui;

/// <summary>The screen that windows are laid out on, and where touches enter the toolkit.</summary>
public static class Stage;
