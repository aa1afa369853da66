namespace QuarnNew;

/// <summary>
/// The swipe input of the swiped-handles board. It is a hexagon swipe area, so content binds its six-way swipes to the
/// puzzle's direction handler; a plain drag area would report no direction at all.
/// </summary>
public class C5_L06_3_DragArea : VirtualHexagonFlatDragArea;
