// The parameters of an analytics event by name. Each provider has its own rules for the values' types.
global using ParameterMap = System.Collections.Generic.IReadOnlyDictionary<string, object?>;
