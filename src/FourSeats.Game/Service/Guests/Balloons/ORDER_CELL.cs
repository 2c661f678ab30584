namespace FourSeats.Game.Service;

/// <summary>One ordered dish in a balloon.</summary>
/// <param name="m_Obj">Its picture or the cover shown instead, named after the dish.</param>
/// <param name="m_Scale">The scale that the object was built with.</param>
readonly record struct ORDER_CELL(SceneObject m_Obj, Vector3 m_Scale);
