# Sourced by the scripts that run the published game in a window.

# Installs Debian's packages, with sudo unless root. Without apt-get it names them and fails.
install_packages() {
  (($#)) || return 0
  if ! command -v apt-get >/dev/null; then
    echo "Without apt-get, these are yours to install: $*" >&2
    return 1
  fi
  local sudo=() apt=(apt-get -qq -o DPkg::Lock::Timeout=300)
  ((EUID == 0)) || sudo=(sudo)
  "${sudo[@]}" "${apt[@]}" update &&
    "${sudo[@]}" env DEBIAN_FRONTEND=noninteractive "${apt[@]}" install -y --no-install-recommends "$@"
}

# Installs the virtual display, the mouse's driver and software OpenGL where they are missing.
install_window_tools() {
  local missing=()
  command -v Xvfb >/dev/null || missing+=(xvfb)
  command -v xdotool >/dev/null || missing+=(xdotool)
  compgen -G '/usr/lib/*/libGLX_mesa.so.0' >/dev/null || missing+=(libgl1 libglx-mesa0 libgl1-mesa-dri)
  install_packages "${missing[@]}" || { command -v Xvfb && command -v xdotool; }
}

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

# Publishes a project, precompiled and self-contained, into a folder: for this machine, or for a runtime such as win-x64.
publish() {
  local rid=${3:-}
  [[ -n $rid ]] || rid=$(dotnet msbuild "$1" -getProperty:NETCoreSdkPortableRuntimeIdentifier) &&
    dotnet publish "$1" -c Release -r "$rid" --self-contained --disable-build-servers -o "$2" >&2
}

# What follows plays the game in its window, as a player would. It reads the game's log and saves in $data,
# aims at $window, keeps notes in the folder $scratch, and the game's process is $game.

# Waits up to $patience seconds (30 unless set) for a command to succeed.
eventually() {
  local deadline=$((SECONDS + ${patience:-30}))
  until "$@" >/dev/null 2>&1; do
    ((SECONDS < deadline)) || { echo "gave up waiting for: $*"; return 1; }
    sleep 0.05
  done
}

has_ended() { ! kill -0 "$game"; }

find_window() { window=$(xdotool search --onlyvisible --name '^Tavorin$'); }

click() { xdotool mousemove --window "$window" "$1" "$2" click 1; }

logged() { grep -qF -- "$1" "$data/game.log"; }

# Whether the log ends as a clean exit does, with no exception on the way.
closed_cleanly() { grep -q 'Closing\.$' "$data/game.log" && ! grep -E '^ *[0-9.]+ Exception' "$data/game.log"; }

# Expects a command to fail at once, with one line on standard error that holds a phrase.
refuses() {
  timeout 30 "${@:2}" 2>"$scratch/stderr" >/dev/null
  local status=$?
  cat "$scratch/stderr"
  ((status == 1 || status == 2)) && (($(wc -l <"$scratch/stderr") == 1)) && grep -qF -- "$1" "$scratch/stderr"
}

clicks_until_logged() { click "$1" "$2" && sleep 0.3 && logged "$3"; }

# The preferences, with the JSON that they hold as text unquoted, and without spaces.
saved() { tr -d ' \\' <"$data/preferences.json" | sed 's/u0022/"/g'; }

# Accepts the consent prompt, and waits for the tutorial to show the first piece.
accept_consent() {
  eventually clicks_until_logged 270 884 'Successfully puzzle loaded' && eventually logged 'Tutorial BeginDragTutorial: 105'
}

# Lifts the piece in a slot of the tray and sweeps it over the whole picture. It snaps if its stage has come.
try_slot() {
  local x=$((70 + 123 * $1)) y sweep=()
  xdotool mousemove --window "$window" $x 802 mousedown 1 sleep 0.05 mousemove --window "$window" $x 740 sleep 0.5
  for ((y = 690; y > 90; y -= 36)); do
    for ((x = 50; x < 500; x += 36)); do sweep+=(mousemove --window "$window" "$x" "$y" sleep 0.002); done
  done
  xdotool "${sweep[@]}" mouseup 1 sleep 0.8
}

# Tries the tray's first slots in turn until a command succeeds, for a bounded number of tries. The tutorial's hand
# brings the piece that it shows to the middle of the tray, so the third slot comes first.
tries_slots_until() {
  local try
  for ((try = 0; try < 60; try++)); do
    "$@" && return
    try_slot $(((try + 2) % 4))
  done
  "$@"
}
