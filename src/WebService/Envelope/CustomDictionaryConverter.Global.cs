/// <summary>The converter for code that does not import the client's namespace.</summary>
public class CustomDictionaryConverter<TKey, TValue> : TamselGameService.CustomDictionaryConverter<TKey, TValue>
    where TKey : notnull;
