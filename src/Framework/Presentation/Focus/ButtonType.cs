namespace VudIruv;

/// <summary>What a controller's button means, whichever button it is.</summary>
public enum ButtonType { none, confirm, back, play, pause, map, dialy, bag, anykey, testGUI, photo }
