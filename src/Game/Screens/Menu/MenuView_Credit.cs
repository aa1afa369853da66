namespace QuarnNew;

/// <summary>The menu's panel of credits.</summary>
public class MenuView_Credit : MenuPanel;
