# Sourced by the scripts that run the published game in a window.

# Starts a virtual display in the background and points DISPLAY at it. It ends with the caller's other jobs.
start_display() {
  local number
  number=$(mktemp)
  Xvfb -displayfd 3 -screen 0 1280x1024x24 -nolisten tcp -noreset 3>"$number" 2>/dev/null &
  until [[ -s $number ]]; do
    kill -0 $! 2>/dev/null || { echo "Xvfb did not start; scripts/test installs it." >&2; return 1; }
    sleep 0.05
  done
  export DISPLAY=":$(<"$number")"
  unset WAYLAND_DISPLAY
  rm "$number"
}

# Publishes a project for this machine, precompiled and self-contained, into a folder.
publish() {
  local rid
  rid=$(dotnet msbuild "$1" -getProperty:NETCoreSdkPortableRuntimeIdentifier) &&
    dotnet publish "$1" -c Release -r "$rid" --self-contained --disable-build-servers -o "$2" >&2
}
