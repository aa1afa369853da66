namespace TamselGameService;

/// <summary>The base of what a request sends. A form's public fields are its JSON members, under the same names.</summary>
public class BasePostForm;
